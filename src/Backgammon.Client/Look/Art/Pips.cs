/*
 * Draws a die's spots as shaded hollows on a three by three grid, taking the number, the direction
 * of the light and an opacity from the caller.
 */
using System.Numerics;
using Backgammon.Engine.Graphics;
using SkiaSharp;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look.Art;

/// <summary>The spots of a die.</summary>
public static class Pips
{
    private const float Step = 13.5f;

    /// <summary>
    /// Row for number - 1, with cells counted from 0 at the top left, row by row. Cell 2 lands at
    /// (13.5, -13.5). Numbers outside 1 to 6 throw.
    /// </summary>
    private static readonly int[][] Cells = [[4], [2, 6], [2, 4, 6], [0, 2, 6, 8], [0, 2, 4, 6, 8], [0, 2, 3, 5, 6, 8]];

    /// <summary>Paints the hollows of a face about 56 across, around the origin. Light catches them on one side.</summary>
    public static void Paint(SKCanvas canvas, int number, Vector2 litSide, float opacity = 1)
    {
        var (radius, deep, shallow) = number == 1 ? (7.5f, Rgb(0x8A1A27), Palette.Pomegranate) : (5.3f, Rgb(0x0C0809), Rgb(0x33282C));
        foreach (var cell in Cells[number - 1])
        {
            var center = new Vector2(cell % 3 - 1, cell / 3 - 1) * Step;
            var (lip, floor) = (center + litSide, center + litSide * 1.2f);
            // Painted first and shifted to the lit side, so only a thin crescent shows past the
            // hollow. Squaring the opacity fades it faster: 0.5 becomes 0.25.
            canvas.Circle(lip.X, lip.Y, radius + 0.2f, SKColors.White.Fade(opacity * opacity));
            canvas.Circle(center.X, center.Y, radius, deep.Fade(opacity));
            canvas.Circle(floor.X, floor.Y, radius - 1.7f, shallow.Fade(opacity));
        }
    }
}
