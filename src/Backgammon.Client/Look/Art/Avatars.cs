/*
 * Draws the round faces once as shared static pictures: the cast's portraits, two bots and an
 * empty seat. Each goes through Framed, which differs only in the ground colour and in the paint
 * callback, and callers pick a player's face by number through Of.
 */
using Backgammon.Client.Look.Art.Portraits;
using Backgammon.Engine.Graphics;
using SkiaSharp;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look.Art;

/// <summary>The players' and the bots' faces, round and in a brass ring.</summary>
public static class Avatars
{
    /// <summary>
    /// A face's number is its position in Cast.Members, so reordering the cast gives players other
    /// faces.
    /// </summary>
    public static readonly IReadOnlyList<CachedPicture> All = [.. Cast.Members.Select(sitter => Framed(sitter.Ground, sitter.Paint))];

    public static readonly CachedPicture DefaultBot = Framed(Palette.Lapis, canvas => canvas.Place(ArtFiles.Svg("bot"), 50, 50));
    public static readonly CachedPicture LuxuryBot = Framed(Rgb(0x9A2440), canvas => canvas.Place(ArtFiles.Svg("bot-luxury"), 50, 50));

    /// <summary>A seat that nobody has taken yet.</summary>
    public static readonly CachedPicture Unknown = Framed(Palette.Panel, canvas => canvas.Shape(
        "M14 104C14 84 28 79 42 75V68C35 64 31 56 31 44C31 16 69 16 69 44C69 56 65 64 58 68V75C72 79 86 84 86 104Z",
        Brush.Linear(Palette.Deep, Palette.Night)));

    /// <summary>The face with that number; the first for a number that has none.</summary>
    public static IPicture Of(int index) => All[index >= 0 && index < All.Count ? index : 0];

    /// <summary>
    /// The callback paints in a 100 by 100 space; the 2 units added on each side hold the outer
    /// half of the ring, which reaches radius 51.8.
    /// </summary>
    private static DrawnPicture Framed(SKColor ground, Action<SKCanvas> paint) => new(104, 104, canvas =>
    {
        using var disc = Shapes.Path($"M0 50a50 50 0 0 0 100 0a50 50 0 0 0 -100 0Z");
        canvas.Translate(2, 2);
        using (canvas.Inside(disc))
        {
            canvas.Box(0, 0, 100, 100, 0, Brush.Radial(ground.Lighter(0.3f), ground.Darker(0.15f)).Around(0.5f, 0.35f, 0.7f));
            canvas.Star(50, 49, 49, SKColors.White.Fade(0.12f));
            // Enlarges the portrait by 8% about the middle: x 50 stays at 50 * 1.08 - 4 = 50,
            // while y 50 drops to 52.
            using var _ = canvas.At(-4, -2, 1.08f);
            paint(canvas);
        }

        canvas.Circle(50, 50, 48, Brush.Solid(Palette.Night.Fade(0.25f)).Stroke(2));
        canvas.Circle(50, 50, 50, Palette.Trim.Stroke(3.6f));
    });
}
