/*
 * Builds the details that lie over a finished face: glasses, freckles and wrinkles, drawn as
 * features in the shared box. The paired marks are given for the left half only and mirrored by
 * BothSides. The glasses come from Spectacles, which takes one lens outline and its tint and adds
 * the frame.
 */
using Backgammon.Engine.Graphics;
using SkiaSharp;
using static Backgammon.Client.Look.Art.Portraits.Sitter;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look.Art.Portraits;

/// <summary>Spectacles and other last touches.</summary>
internal static class Extras
{
    /// <summary>
    /// Must stay above the glasses: static fields initialise from top to bottom, and Spectacles
    /// captures this value as it is called.
    /// </summary>
    private static readonly Brush Glass = SKColors.White.Fade(0.15f);

    public static readonly Feature RoundGlasses = Spectacles("M34 48.5a7 7 0 1 1 14 0a7 7 0 1 1 -14 0Z", Glass);
    public static readonly Feature SquareGlasses = Spectacles("M36 43h9q3 0 3 3v5q0 3 -3 3h-9q-3 0 -3 -3v-5q0 -3 3 -3Z", Glass);

    /// <summary>
    /// The two glints are added outside BothSides, so they slant the same way on both lenses
    /// instead of mirroring.
    /// </summary>
    public static readonly Feature Sunglasses =
        Spectacles("M33 43.5H48V48Q47 55 40 55Q33 54 33 47Z", Brush.Linear(Rgb(0x10161F), Rgb(0x3B5568))) +
        ((canvas, _) => canvas.Shape("M36.5 50L40.5 46M55.5 50L59.5 46", Line(SKColors.White.Fade(0.5f), 1.2f)));

    public static readonly Feature Freckles = (canvas, sitter) =>
        BothSides(canvas, () => canvas.Shape("M37 55h.1M40 54.4h.1M42.5 56h.1M39 57.4h.1", Line(sitter.SkinShade.Darker(0.15f), 1.1f)));

    public static readonly Feature Wrinkles = (canvas, sitter) => BothSides(canvas, () =>
        canvas.Shape("M38 53Q41 54.4 44 53M35.5 48.5L33.5 48M35.5 50.3L34 51.3M43 57.5Q41 59 40.5 62", Line(sitter.SkinShade, 0.8f)));

    private static Feature Spectacles(string lens, Brush glass) => (canvas, sitter) => BothSides(canvas, () =>
    {
        // A hat or wrap already wears the accent colour, so the frame then turns to ink to stand
        // apart from it.
        var frame = Line(sitter.Hat is null && sitter.Hairdo.Wrap is null ? sitter.Accent : Palette.Ink, 1.6f);
        canvas.Shape(lens, glass, frame);
        canvas.Shape("M48 47.5H50M30 46L33.5 47", frame);
    });
}
