/*
 * Supplies decoration in two forms: paint methods that draw onto a given canvas, and cached
 * pictures built on them or on private factories. The elastic pictures work out a scale from the
 * height they are given and fill the width with what is left, so ornaments get longer without
 * being stretched. Arch differs in returning a path, which the caller must dispose.
 */
using Backgammon.Engine.Graphics;
using SkiaSharp;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look.Art;

/// <summary>The inlay and brasswork that decorate boards, dialogs and titles.</summary>
public static class Ornaments
{
    public const float BandHeight = 16;
    /// <summary>
    /// The preferred cell length; PaintBand adjusts it so that whole cells fill the band.
    /// </summary>
    private const float BandStep = 24;

    private static readonly SKColor Teal = Rgb(0x149C98);
    private static readonly SKColor Red = Rgb(0xB8303B);

    /// <summary>The inlay band, for any length.</summary>
    public static readonly CachedPicture Band = new ElasticPicture(240, BandHeight, (canvas, size) =>
    {
        // Dividing the width by the scale keeps the cells in proportion: at 480 by 32 the scale is
        // 2, so a band of length 240 with 10 cells is painted at double size.
        var scale = size.Height / BandHeight;
        using var _ = canvas.At(0, size.Height / 2, scale);
        PaintBand(canvas, size.Width / scale, Teal, Red);
    });

    public static readonly CachedPicture Rosette = new DrawnPicture(32, 32, canvas => PaintRosette(canvas, 16, 16, 15, Teal));

    public static readonly CachedPicture Spark = new DrawnPicture(24, 24, canvas => PaintSpark(canvas, 12, 12, 10));

    /// <summary>The line and star on either side of a title, for any length.</summary>
    public static readonly CachedPicture FlourishLeft = Flourish(onLeft: true), FlourishRight = Flourish(onLeft: false);

    /// <summary>A parchment ribbon for any width. Its text goes in the top 32 of its 38, and 24 in from either end.</summary>
    public static readonly CachedPicture Ribbon = RibbonOf(Palette.Ivory, Palette.Parchment, Rgb(0xBFA570));

    public static readonly CachedPicture RedRibbon = RibbonOf(Rgb(0xDE5156), Rgb(0xAE2A37), Rgb(0x86202C));

    /// <summary>Paints the band from the origin to the right, centred on the x axis.</summary>
    public static void PaintBand(SKCanvas canvas, float length, SKColor diamonds, SKColor hearts)
    {
        // Rounds to whole cells and then stretches them to fit: a length of 616 gives 26 cells of
        // about 23.7. The minimum of 1 keeps a very short band from dividing by zero.
        var count = Math.Max(1, (int)MathF.Round(length / BandStep));
        var step = length / count;
        // Both shapes depend on the step alone, so they are built once and moved along for each
        // cell.
        using var star = Shapes.Star(step / 2, 0, 6.2f, inner: 0.62f);
        using var corners = Shapes.Path($"M0 -7h6l-6 5ZM0 7h6l-6 -5ZM{step} -7h-6l6 5ZM{step} 7h-6l6 -5Z");
        canvas.Box(0, -7.5f, length, 15, 0, Rgb(0x21130C));
        for (var cell = 0; cell < count; cell++)
        {
            using var _ = canvas.At(cell * step, 0);
            canvas.Shape(corners, Rgb(0x9A6A30));
            canvas.Shape(star, Rgb(0xE3C687));
            canvas.Circle(step / 2, 0, 2, hearts.Darker(0.1f));
            // The diamond covers the join with the previous cell, so the first cell has none and
            // both ends of the band stay plain.
            if (cell > 0)
            {
                canvas.Shape("M-5 0l5 -3.6l5 3.6l-5 3.6Z", diamonds);
            }
        }

        canvas.Box(0, -8, length, 1, 0, Rgb(0xC4933F));
        canvas.Box(0, 7, length, 1, 0, Rgb(0xC4933F));
    }

    public static void PaintRosette(SKCanvas canvas, float x, float y, float radius, SKColor enamel)
    {
        canvas.Star(x, y, radius, Palette.Trim, Brush.Solid(Palette.Ink.Fade(0.7f)).Stroke(1));
        canvas.Star(x, y, radius * 0.72f, enamel.Darker(0.2f));
        canvas.Circle(x, y, radius * 0.28f, Palette.BrassLight);
    }

    public static void PaintSpark(SKCanvas canvas, float x, float y, float radius)
    {
        // Four points with a small inner radius make a thin twinkle; the glow behind it has the
        // same radius.
        using var spark = Shapes.Star(x, y, radius, points: 4, inner: 0.28f);
        canvas.Circle(x, y, radius, Brush.Glow(Palette.Gold.Fade(0.35f)));
        canvas.Shape(spark, Rgb(0xFFF6D6));
    }

    /// <summary>The outline of the pointed arch; <paramref name="rise"/> is the height of its curved part.</summary>
    public static SKPath Arch(SKRect box, float rise, float radius)
    {
        var (left, top, right, bottom) = (box.Left, box.Top, box.Right, box.Bottom);
        // Heights and inset for the two control points of each curve. The first lies straight
        // above the wall, so the curve leaves it without a kink; the second lies below the tip, so
        // the two sides meet in a point. For a box 480 wide at top 0 with a rise of 168, the curve
        // starts at 168, the controls lie near 71 and 67, and the inset is 144.
        var (spring, shoulder, neck, inset) = (top + rise, top + rise * 0.42f, top + rise * 0.4f, box.Width * 0.3f);
        // A radius of 0 makes the lower corners square.
        return Shapes.Path($"""
            M{left} {bottom - radius}V{spring}C{left} {shoulder} {left + inset} {neck} {box.MidX} {top}
            C{right - inset} {neck} {right} {shoulder} {right} {spring}V{bottom - radius}
            Q{right} {bottom} {right - radius} {bottom}H{left + radius}Q{left} {bottom} {left} {bottom - radius}Z
            """);
    }

    private static ElasticPicture Flourish(bool onLeft) => new(90, 16, (canvas, size) =>
    {
        var radius = size.Height / 2 - 1;
        canvas.Box(onLeft ? size.Height + 2 : 0, size.Height / 2 - 0.75f, size.Width - size.Height - 2, 1.5f, 1, Palette.Brass);
        canvas.Star(onLeft ? radius + 1 : size.Width - radius - 1, size.Height / 2, radius, Palette.Brass);
    });

    private static ElasticPicture RibbonOf(SKColor top, SKColor bottom, SKColor tails) => new(240, 38, (canvas, size) =>
    {
        // The shapes are laid out for a height of 38 and a width in the same units, so notches and
        // folds keep their form at any length.
        var scale = size.Height / 38;
        var width = size.Width / scale;
        using var tailShape = Shapes.Path($"M0 6h32v32h-32l10 -16ZM{width} 6h-32v32h32l-10 -16Z");
        using var folds = Shapes.Path($"M24 31h8v7ZM{width - 24} 31h-8v7Z");
        canvas.Scale(scale);
        canvas.Shape(tailShape, Brush.Linear(tails, tails.Darker(0.12f)));
        // The folds join the band's lower edge to the tails, which hang 6 lower. They go over the
        // tails and under the band, which hides their upper edge.
        canvas.Shape(folds, tails.Darker(0.5f));
        canvas.Box(24, 2, width - 48, 32, 4, Brush.Shadow(0.4f, 2));
        canvas.Box(24, 0, width - 48, 32, 4, Brush.Linear(top, bottom));
    })
    { Bleed = 4 };
}
