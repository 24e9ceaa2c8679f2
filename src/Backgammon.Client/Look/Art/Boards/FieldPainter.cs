/*
 * Paints one field: ground, medallion, points and inner shadow inside a clip, then the brass edge
 * over the rim. The caller chooses the half by the sign of centerX, and BoardShape places the
 * points. The constants for a point and the brass brush are shared with other board pictures, so
 * changing them alters those too.
 */
using Backgammon.Engine.Graphics;
using Backgammon.Rules;
using SkiaSharp;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look.Art.Boards;

/// <summary>Paints one sunken half of a board with its twelve points.</summary>
internal static class FieldPainter
{
    /// <summary>A point that hangs down from the origin, and the hairline inside it.</summary>
    public const string Point = "M-28 0L0 244L28 0Z", Hairline = "M-21 0L0 190L21 0";

    public static readonly Brush BrassEdge = Brush.Solid(Rgb(0xD9A94E)).Stroke(2);

    public static void Paint(SKCanvas canvas, BoardSkin skin, float centerX)
    {
        // An empty rectangle grown from its centre: for 208 it spans x 28 to 388 and y -304 to
        // 304.
        var field = SKRect.Inflate(SKRect.Create(centerX, 0, 0, 0), BoardShape.FieldWidth / 2, BoardShape.HalfHeight);
        using (canvas.Inside(field, 4))
        {
            var ground = Brush.Radial(skin.Field.Lighter(0.18f), skin.Field, skin.Field.Mix(skin.Wood, 0.2f));
            canvas.Box(field, 0, ground.Around(0.5f, 0.5f, 0.8f).Stops(0, 0.6f, 1));
            PaintMedallion(canvas, skin, centerX);
            for (var point = Slot.FirstPoint; point <= Slot.LastPoint; point++)
            {
                // A point belongs to this half if its x has the sign of centerX. Point 1 has x 358
                // and falls in the right field; no point has x 0.
                if (BoardShape.PointBase(point).X * centerX > 0)
                    PaintPoint(canvas, point, point % 2 == 1 ? skin.OddPoints : skin.EvenPoints);
            }

            var innerShadow = Brush.Solid(Rgb(0x2A1405).Fade(0.55f)).Stroke(16).Blur(6);
            // The outline is shifted outward by 4 at the sides, 1 at the top and 6 at the bottom,
            // so the shade is deepest under the top edge.
            canvas.Box(field.Left - 4, field.Top - 1, field.Width + 8, field.Height + 7, 0, innerShadow);
        }

        canvas.Box(SKRect.Inflate(field, 1, 1), 5, BrassEdge);
    }

    private static void PaintMedallion(SKCanvas canvas, BoardSkin skin, float centerX)
    {
        // Dark ink on a pale field and pale ink on a dark one, judged by red alone: Lapis has 230,
        // Garden 30.
        var ink = (skin.Field.Red > 128 ? Rgb(0x8A6229) : Rgb(0xF0DFB8)).Fade(0.3f);
        var line = Brush.Solid(ink).Stroke(1.2f);
        using var _ = canvas.At(centerX, 0);
        using var heart = Shapes.Star(0, 0, 38, inner: 0.54f);
        canvas.Star(0, 0, 56, line);
        canvas.Star(0, 0, 50, line);
        canvas.Shape(heart, ink.Fade(0.35f), line);
        canvas.Circle(0, 0, 10, skin.Field.Lighter(0.16f), line);
        canvas.Shape("M-132 0H-64M64 0H132", line);
        canvas.Star(-144, 0, 8, ink);
        canvas.Star(144, 0, 8, ink);
    }

    private static void PaintPoint(SKCanvas canvas, int point, SKColor color)
    {
        var root = BoardShape.PointBase(point);
        // The shape hangs down from its base, so points along the bottom are turned to aim at the
        // middle. Their tips end 304 - 244 = 60 units from it, just clear of the medallion's
        // radius of 56.
        using var _ = canvas.At(root.X, root.Y, degrees: root.Y > 0 ? 180 : 0);
        canvas.Shape(Point, Brush.Linear(color.Darker(0.22f), color, color.Lighter(0.1f)));
        canvas.Shape(Point, Brush.Solid(color.Darker(0.5f).Fade(0.7f)).Stroke(1));
        canvas.Shape(Hairline, Brush.Solid(Palette.BrassLight.Fade(0.5f)).Stroke(1));
        canvas.Shape("M0 241l4 7l-4 7l-4 -7Z", Rgb(0xB9862F));
    }
}
