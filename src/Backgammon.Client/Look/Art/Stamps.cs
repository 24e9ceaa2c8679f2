/*
 * Draws the round seals for a scored win or loss and for fast forward, as pictures 280 units
 * square. Both kinds start with PaintSeal, which moves the origin to the middle and paints the
 * star-shaped base; the rest is then drawn over it in coordinates around that middle. Scoring
 * varies only in colours and number of stars, so the winner's and loser's seals keep the same
 * layout.
 */
using Backgammon.Engine.Graphics;
using SkiaSharp;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look.Art;

/// <summary>The seals that slam onto the board.</summary>
public static class Stamps
{
    private const float Side = 280;

    /// <summary>A seal with a clear banner across its middle, 220 by 64, for the word; its stars count the points.</summary>
    public static readonly CachedPicture Mars = Scoring(Rgb(0xDE5156), Rgb(0x7E1824), points: 2),
        Nard = Scoring(Rgb(0x5B88EA), Rgb(0x1B3078), points: 3);

    /// <summary>The same seals as the loser sees them.</summary>
    public static readonly CachedPicture LostMars = Scoring(Rgb(0x7C8A96), Rgb(0x2F3B47), points: 2),
        LostNard = Scoring(Rgb(0x7C8A96), Rgb(0x2F3B47), points: 3);

    public static readonly CachedPicture FastForward = new DrawnPicture(Side, Side, canvas =>
    {
        const string arrows = "M-48 -36L0 0L-48 36ZM10 -36L58 0L10 36Z";
        var gold = Brush.Linear(Rgb(0xFFF6D6), Rgb(0xFFD772), Rgb(0xE39A2B));
        // Must come before the arrows, which rely on the origin it leaves in the middle.
        PaintSeal(canvas, Palette.Turquoise, Rgb(0x084E57));
        // A dark copy 5 units lower gives the arrows thickness; the move is undone before the gold
        // ones are drawn.
        using (canvas.At(0, 5))
        {
            canvas.Shape(arrows, Brush.Solid(Rgb(0x7A470B)).Stroke(12));
        }

        canvas.Shape(arrows, gold, gold.Stroke(10));
    });

    private static DrawnPicture Scoring(SKColor light, SKColor dark, int points) => new(Side, Side, canvas =>
    {
        // The tips reach 136 either side, 272 in all, which leaves 4 units to the picture's edge
        // for the outline.
        const string banner = "M-112 -36H112L136 0L112 36H-112L-136 0Z";
        PaintSeal(canvas, light, dark);
        canvas.Place(Treasure.Crown, 0, -58, 0.44f);
        for (var point = 0; point < points; point++)
        {
            // Centres the row whatever the count: 2 points give -14 and 14, and 3 give -28, 0 and
            // 28. The division must stay in floating point, or an even row would sit off centre.
            canvas.Star((point - (points - 1) / 2f) * 28, 56, 12, Palette.Trim);
        }

        canvas.Shape(banner, Brush.Shadow(0.6f, 4), Brush.Linear(dark, dark.Darker(0.5f)), Palette.Trim.Stroke(4));
        canvas.Shape("M-108 -29H108L127 0L108 29H-108L-127 0Z", Brush.Solid(Palette.Gold.Fade(0.4f)).Stroke(1));
    });

    /// <summary>
    /// Leaves the canvas moved on return, on purpose for its callers, so it must be called once per
    /// picture and before anything placed around the middle.
    /// </summary>
    private static void PaintSeal(SKCanvas canvas, SKColor light, SKColor dark)
    {
        canvas.Translate(Side / 2, Side / 2);
        canvas.Star(0, 6, 124, Brush.Shadow(0.55f, 5), Rgb(0x6B430F));
        canvas.Star(0, 0, 124, Palette.Trim);
        canvas.Star(0, 0, 115, Brush.Linear(light.Mix(dark, 0.4f), dark), Brush.Solid(Palette.Ink.Fade(0.6f)).Stroke(1.5f));
        canvas.Circle(0, 0, 83, Brush.Radial(light, dark).Around(0.5f, 0.3f, 0.8f), Palette.Trim.Stroke(3));
        for (var point = 0; point < 8; point++)
        {
            using var _ = canvas.At(0, 0, degrees: point * 45);
            // The small diamonds span 89 to 105 from the middle, in the ring between the disc of
            // 83 and the star of 115.
            canvas.Shape("M0 -105l6 8l-6 8l-6 -8Z", Palette.Gold);
        }
    }
}
