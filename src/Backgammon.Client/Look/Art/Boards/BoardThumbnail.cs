/*
 * Paints a 96 by 96 preview of a skin with its own simplified geometry, not a scaled BoardPicture.
 * The layers go from wood to field, points, brass edge and checkers, each over the last. Only the
 * checkers are the real pictures, shrunk to a third, so a change to CheckerPicture shows here too.
 */
using Backgammon.Engine.Graphics;
using SkiaSharp;

namespace Backgammon.Client.Look.Art.Boards;

/// <summary>A skin in small: its wood, its field, a few points and both checkers.</summary>
internal sealed record BoardThumbnail(BoardSkin Skin) : CachedPicture
{
    /// <summary>
    /// Four points of 19.5 take 78 units, which from x 9 end at 87, inside the field's 8 to 88.
    /// </summary>
    private const int Points = 4;
    private const float PointWidth = 19.5f;

    public override SKSize Size => new(96, 96);

    public override void Paint(SKCanvas canvas, SKSize extent)
    {
        var wood = Skin.Wood;
        canvas.Box(0, 4, 96, 92, 8, wood.Darker(0.5f));
        canvas.Box(0.5f, 0.5f, 95, 92, 8, Brush.Linear(wood.Lighter(0.12f), wood.Darker(0.12f)));
        canvas.Box(0.5f, 0.5f, 95, 92, 8, Brush.Solid(SKColors.White.Fade(0.2f)).Stroke(1));
        canvas.Box(8, 8, 80, 76, 2, Brush.Radial(Skin.Field.Lighter(0.15f), Skin.Field.Mix(wood, 0.15f)).Around(0.5f, 0.5f, 0.8f));
        for (var column = 0; column < Points; column++)
        {
            var x = 9 + (column + 0.5f) * PointWidth;
            // The colours are swapped between the rows, so facing points differ: column 0 is even
            // above and odd below.
            PaintPoint(canvas, x, 8.5f, 0, column % 2 == 1 ? Skin.OddPoints : Skin.EvenPoints);
            PaintPoint(canvas, x, 83.5f, 180, column % 2 == 1 ? Skin.EvenPoints : Skin.OddPoints);
        }

        canvas.Box(8, 8, 80, 76, 2, FieldPainter.BrassEdge.Stroke(1.2f));
        foreach (var x in (float[])[4.6f, 91.4f])
        {
            canvas.Star(x, 4.6f, 2.6f, Palette.Trim);
            canvas.Star(x, 88, 2.6f, Palette.Trim);
        }

        canvas.Place(Skin.Checker(-1), 19, 18, 1 / 3f);
        canvas.Place(Skin.Checker(1), 77, 73, 1 / 3f);
    }

    private static void PaintPoint(SKCanvas canvas, float x, float y, float degrees, SKColor color)
    {
        using var _ = canvas.At(x, y, degrees: degrees);
        // The base of 19.5 repeats PointWidth and must change with it. At 33 deep, the tips stop
        // at y 41.5 and 50.5 and do not meet.
        canvas.Shape("M-9.75 0h19.5L0 33Z", Brush.Linear(color.Darker(0.2f), color, color.Lighter(0.1f)));
        canvas.Shape("M-7 0L0 24L7 0", Brush.Solid(Palette.BrassLight.Fade(0.5f)).Stroke(0.4f));
    }
}
