/*
 * Composes dialog pictures by wrapping one drawing action in another. Lit supplies the sheet, the
 * glow and the ring, and moves the origin to the middle, so subjects draw around (0, 0) within 120
 * by 80 either way. Notice puts a single drawing in that light, GoodNews adds sparks over its
 * subject, and WithCoins adds coins before those sparks. Centred and WithCoins return actions and
 * draw nothing until the sheet is painted.
 */
using Backgammon.Engine.Graphics;
using SkiaSharp;

namespace Backgammon.Client.Look.Art;

/// <summary>The pictures at the head of dialogs and in empty lists, each in a pool of light on a 240 by 160 sheet.</summary>
public static class Illustrations
{
    public static readonly CachedPicture NoConnection = Notice("no-connection");
    public static readonly CachedPicture Connection = Notice("connection");
    public static readonly CachedPicture Maintenance = Notice("maintenance");
    public static readonly CachedPicture Agreement = Notice("agreement");
    public static readonly CachedPicture Lock = Notice("lock");
    public static readonly CachedPicture Chat = Notice("chat");
    public static readonly CachedPicture EmptyTable = Notice("empty-table");
    public static readonly CachedPicture Hourglass = Notice("hourglass");
    public static readonly CachedPicture Warning = Notice("warning");
    public static readonly CachedPicture Exit = Notice("door");
    public static readonly CachedPicture Update = GoodNews(Centred("update"));
    public static readonly CachedPicture AccountKey = GoodNews(Centred("key"));
    public static readonly CachedPicture Channel = GoodNews(Centred("paper-plane"));
    public static readonly CachedPicture Megaphone = GoodNews(Centred("megaphone"));
    public static readonly CachedPicture Success = GoodNews(Centred("success"));
    public static readonly CachedPicture Chest = GoodNews(Centred("chest"));
    /// <summary>
    /// The nesting sets the layers: the sack first, then the coins in front of it, then the sparks.
    /// </summary>
    public static readonly CachedPicture Sack = GoodNews(WithCoins(Centred("sack")));
    public static readonly CachedPicture Gift = GoodNews(WithCoins(Centred("gift")));
    public static readonly CachedPicture VideoReward = GoodNews(WithCoins(Centred("video")));
    public static readonly CachedPicture Friends = GoodNews(PaintFriends);

    /// <summary>
    /// The gift comes after the friends, so it lies over the lower part of the group.
    /// </summary>
    public static readonly CachedPicture Referral = GoodNews(canvas =>
    {
        PaintFriends(canvas);
        canvas.Place(Treasure.Gift, 0, 40, 0.58f);
    });

    /// <summary>
    /// The tilted side stars go first so that the larger middle one overlaps them.
    /// </summary>
    public static readonly CachedPicture Rating = GoodNews(canvas =>
    {
        canvas.Place(Treasure.Star, -66, 24, 0.62f, -16);
        canvas.Place(Treasure.Star, 66, 24, 0.62f, 16);
        canvas.Place(Treasure.Star, 0, -4, 1.12f);
    });

    public static readonly CachedPicture Vip = GoodNews(canvas =>
    {
        canvas.Place(ArtFiles.Svg("cushion"), 0, 44, 1.05f);
        canvas.Place(Treasure.Crown, 0, -6, 1.25f);
    });

    /// <summary>
    /// Uses Lit directly, so it gets no sparks. The avatar goes under the magnifier, shifted up and
    /// to the left of its middle.
    /// </summary>
    public static readonly CachedPicture Search = Lit(canvas =>
    {
        canvas.Place(Avatars.All[0], -12, -12, 0.8f);
        canvas.Place(ArtFiles.Svg("magnifier"), 0, 0);
    });

    private static DrawnPicture Notice(string drawing) => Lit(Centred(drawing));

    private static DrawnPicture GoodNews(Action<SKCanvas> subject) => Lit(canvas =>
    {
        subject(canvas);
        Ornaments.PaintSpark(canvas, -84, -46, 9);
        Ornaments.PaintSpark(canvas, 86, -54, 6);
        Ornaments.PaintSpark(canvas, 100, -26, 4);
    });

    private static DrawnPicture Lit(Action<SKCanvas> subject) => new(240, 160, canvas =>
    {
        canvas.Translate(120, 80);
        canvas.Place(Backdrops.TurquoiseGlow, 0, 0, 0.8f);
        canvas.Circle(0, 0, 72, Brush.Linear(Palette.Turquoise.Fade(0.2f), Palette.Turquoise.Fade(0.03f)));
        // The ring reaches 78 from the middle, just inside the sheet's half height of 80. Its dash
        // and gap add up to 8.06, which fits the circumference of about 484 some 60 times, so the
        // pattern closes without a visible seam.
        canvas.Circle(0, 0, 77, Brush.Linear(Palette.Brass.Fade(0.7f), Palette.Brass.Fade(0.1f)).Stroke(2).Dashed(0.1f, 7.96f));
        subject(canvas);
    });

    private static Action<SKCanvas> Centred(string drawing) => canvas => canvas.Place(ArtFiles.Svg(drawing), 0, 0);

    private static Action<SKCanvas> WithCoins(Action<SKCanvas> subject) => canvas =>
    {
        subject(canvas);
        // The stacks' feet are at 62 and 64, and the curve of the lowest coin adds about 11, which
        // still ends above the sheet's lower edge at 80.
        Coins.Stacks(canvas, (66, 62, 3), (-62, 64, 1));
        Coins.Face(canvas, 40, 56, 17);
    };

    /// <summary>
    /// The numbers are positions in Avatars.All, so reordering that list changes who appears here.
    /// The shadow is painted between the side pair and the front figure to set it apart from them.
    /// </summary>
    private static void PaintFriends(SKCanvas canvas)
    {
        canvas.Place(Avatars.All[2], -60, 12, 0.74f, -8);
        canvas.Place(Avatars.All[11], 60, 12, 0.74f, 8);
        canvas.Circle(0, -6, 52, Brush.Shadow(0.5f, 4));
        canvas.Place(Avatars.All[3], 0, -10, 0.98f);
    }
}
