/*
 * Paints a checker seen from the side, 54 wide like the flat one and 16 high, with a gradient
 * across its width that makes it look round.
 */
using Backgammon.Engine.Graphics;
using SkiaSharp;

namespace Backgammon.Client.Look.Art.Boards;

/// <summary>A checker standing on its edge in a tray.</summary>
public sealed record CheckerEdgePicture : CachedPicture
{
    private readonly CheckerColors _colors;

    public CheckerEdgePicture(CheckerColors colors) => (_colors, Bleed) = (colors, 6);

    public override SKSize Size => new(2 * CheckerPicture.Radius, 16);

    public override void Paint(SKCanvas canvas, SKSize extent)
    {
        var (light, body, shade, edge, rim) = _colors;
        // Half a unit inward, so that the outline of width 1 stays within the size.
        var box = SKRect.Inflate(SKRect.Create(Size), -0.5f, -0.5f);
        // The lightest tone sits at 0.38, left of the middle.
        var roundness = Brush.Linear(shade, body, light, body, shade).Along(0, 0, 1, 0).Stops(0, 0.12f, 0.38f, 0.75f, 1);
        canvas.Box(0, 2, Size.Width, Size.Height, 4, Brush.Shadow(0.5f, 1.5f));
        canvas.Box(box, 4, roundness, Brush.Linear(rim, rim.Mix(edge, 0.6f)).Stroke(1));
        canvas.Box(3, 7.5f, Size.Width - 6, 1, 0, edge.Fade(0.3f));
        canvas.Box(7, 2.5f, 26, 1.5f, 1, SKColors.White.Fade(_colors.IsLight ? 0.9f : 0.25f));
    }
}
