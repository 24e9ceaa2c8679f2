/*
 * Holds ready-made pictures, some loaded by name through ArtFiles and the others composed on a
 * sheet of fixed size. The composed ones layer shared art from back to front, so reordering their
 * calls changes what covers what.
 */
using Backgammon.Engine.Graphics;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look.Art;

/// <summary>The signs of the ways to play and of a match's moments.</summary>
public static class Emblems
{
    public static readonly CachedPicture Robot = ArtFiles.Svg("robot");
    public static readonly CachedPicture Versus = ArtFiles.Svg("versus");
    public static readonly CachedPicture Loss = ArtFiles.Svg("broken-checker");

    /// <summary>An empty wreath, with room for an avatar of half its width in the middle.</summary>
    public static readonly CachedPicture Laurel = ArtFiles.Svg("laurel");

    /// <summary>
    /// The wreath sits at the sheet's middle, (130, 110), and the trophy 8 higher, over the glow
    /// and the leaves.
    /// </summary>
    public static readonly CachedPicture Win = new DrawnPicture(260, 220, canvas =>
    {
        canvas.Place(Backdrops.GoldGlow, 130, 106);
        canvas.Place(Laurel, 130, 110);
        canvas.Place(Treasure.Trophy, 130, 102, 0.95f);
        Ornaments.PaintSpark(canvas, 100, 22, 8);
        Ornaments.PaintSpark(canvas, 164, 16, 6);
    });

    /// <summary>
    /// The star's radius of 88 around (92, 92) leaves 4 units at the sheet's edge for its outline.
    /// </summary>
    public static readonly CachedPicture DiceStar = new DrawnPicture(184, 184, canvas =>
    {
        canvas.Translate(92, 92);
        canvas.Star(0, 0, 88, Brush.Linear(Rgb(0x12586A), Rgb(0x0A2440)), Brush.Solid(Rgb(0xFFF0B8)).Stroke(3));
        canvas.Star(0, 0, 79, Brush.Solid(Palette.Brass.Fade(0.6f)).Stroke(1));
        StillDice.Pair(canvas);
        Ornaments.PaintSpark(canvas, -30, -38, 8);
        Ornaments.PaintSpark(canvas, 34, 34, 7);
    });

    public static readonly CachedPicture Dice = new DrawnPicture(144, 128, canvas =>
    {
        canvas.Translate(72, 60);
        StillDice.Pair(canvas);
    });
}
