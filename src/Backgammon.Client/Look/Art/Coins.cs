/*
 * Draws coins straight onto a caller's canvas, keeping nothing between calls. Face draws one coin
 * seen from the front, while Stack builds a pile from the bottom coin up and Stacks repeats that
 * for several piles. Later coins and piles cover earlier ones, so the drawing order makes the
 * depth.
 */
using Backgammon.Engine.Graphics;
using SkiaSharp;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look.Art;

/// <summary>Paints coins, face on and in stacks.</summary>
internal static class Coins
{
    private const float Radius = 26;
    /// <summary>
    /// Height of a coin's top relative to its width: 26 * 0.42 is about 10.9, the vertical radius
    /// written into the side path in Stack, so the two must change together.
    /// </summary>
    private const float Squash = 0.42f;
    private const float Thickness = 8;

    private static readonly float[] Wobble = [0, 1.5f, -1, 1, -1.5f];
    private static readonly SKColor Shine = Rgb(0xFFF0B8);
    private static readonly SKColor Seam = Rgb(0x7A470B);
    private static readonly Brush Edge = Brush.Linear(Rgb(0xB4721A), Rgb(0xF8CD62), Rgb(0xD9952A), Rgb(0x96590F)).Along(0, 0, 1, 0);

    public static void Face(SKCanvas canvas, float x, float y, float radius)
    {
        // The face is drawn at radius 20 and scaled: a radius of 17 gives 0.85.
        using var _ = canvas.At(x, y, radius / 20);
        canvas.Circle(0, 2.4f, 20, Rgb(0x8E5712));
        canvas.Circle(0, 0, 20, Brush.Linear(Rgb(0xFFE9A0), Rgb(0xE5A02C)));
        canvas.Circle(0, 0, 14.8f, Brush.Linear(Rgb(0xD08A1F), Rgb(0xF5C354)));
        canvas.Star(0, 1, 10.8f, Rgb(0xB4721A).Fade(0.7f));
        canvas.Star(0, 0, 10.8f, Shine);
        canvas.Shape("M-15.5 -8A17.4 17.4 0 0 1 -2 -17.3", Brush.Solid(SKColors.White.Fade(0.7f)).Stroke(1.4f));
    }

    /// <summary>A stack standing on the given point.</summary>
    public static void Stack(SKCanvas canvas, float x, float y, int count)
    {
        for (var index = 0; index < count; index++)
        {
            // The 7 lifts the first coin by the height of its wall, so its wall ends at y. The
            // sideways shifts repeat after five coins.
            using var _ = canvas.At(x + Wobble[index % Wobble.Length], y - index * Thickness - 7);
            canvas.Shape("M-26 0v7a26 10.9 0 0 0 52 0v-7Z", Edge, Brush.Solid(Seam).Stroke(0.8f));
            canvas.Shape("M-21 7.5v5M-14 10.2v5M-7 11.5v5M0 12v5M7 11.5v5M14 10.2v5M21 7.5v5", Brush.Solid(Seam.Fade(0.22f)).Stroke(1));
            canvas.Scale(1, Squash);
            canvas.Circle(0, 0, Radius, Brush.Linear(Shine, Rgb(0xF2BC4A)));
            // Other coins are covered by the one above, so the top one alone gets a face.
            if (index == count - 1)
            {
                canvas.Circle(0, 0, Radius * 0.74f, Rgb(0xDE9F30));
                canvas.Star(0, 0, Radius * 0.56f, Shine);
            }
        }
    }

    /// <summary>Stacks around the origin, from back to front.</summary>
    public static void Stacks(SKCanvas canvas, params ReadOnlySpan<(float X, float Y, int Count)> stacks)
    {
        foreach (var (x, y, count) in stacks)
        {
            Stack(canvas, x, y, count);
        }
    }
}
