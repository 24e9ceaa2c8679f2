/*
 * Offers prize pictures as shared static fields: a drawn coin, icons loaded from SVG art, and six
 * heaps that grow from two groups of coins to a chest. Each heap hands Fortune a paint callback,
 * which runs in coordinates whose origin is the middle of the ground the heap stands on. Items
 * therefore rise with negative y.
 */
using Backgammon.Engine.Graphics;
using SkiaSharp;

namespace Backgammon.Client.Look.Art;

/// <summary>Coins and prizes.</summary>
public static class Treasure
{
    public static readonly CachedPicture Coin = new DrawnPicture(44, 44, canvas => Coins.Face(canvas, 22, 20.8f, 20.4f));
    public static readonly CachedPicture Crown = ArtFiles.Svg("crown");
    public static readonly CachedPicture Trophy = ArtFiles.Svg("trophy");
    public static readonly CachedPicture Gift = ArtFiles.Svg("gift");
    public static readonly CachedPicture Star = ArtFiles.Svg("star");

    /// <summary>Six fortunes from a few coins to a chest, all drawn to one scale on a 240 by 150 sheet.</summary>
    public static readonly IReadOnlyList<CachedPicture> Heaps =
    [
        Fortune(44, canvas =>
        {
            Coins.Stacks(canvas, (-14, 0, 3));
            Coins.Face(canvas, 22, -6, 20);
        }),
        Fortune(60, canvas =>
        {
            Coins.Stacks(canvas, (-24, -4, 5), (26, 4, 2));
            Coins.Face(canvas, 42, -30, 18);
        }),
        Fortune(84, canvas =>
        {
            Coins.Stacks(canvas, (0, -12, 7), (-50, -2, 4), (50, -2, 5), (-16, 8, 2));
            Coins.Face(canvas, 28, -6, 20);
        }),
        Fortune(106, canvas =>
        {
            Coins.Stacks(canvas, (-46, -12, 4), (46, -12, 4), (-88, 0, 3), (88, 0, 3), (0, -2, 6), (-44, 10, 2), (44, 10, 2));
            canvas.Place(Crown, 0, -72, 0.62f);
        }),
        Fortune(106, canvas =>
        {
            // Painting order gives the depth: the tall stacks go first and stand behind the sack,
            // while the low stacks and the loose coin follow and overlap its foot. Moving the sack
            // to the end would cover them.
            Coins.Stacks(canvas, (-62, -10, 6), (64, -10, 5));
            canvas.Place(ArtFiles.Svg("sack"), 0, -56, 0.88f);
            Coins.Stacks(canvas, (-88, 4, 3), (88, 4, 2), (-46, 11, 1));
            Coins.Face(canvas, 50, 0, 17);
        }),
        Fortune(110, canvas =>
        {
            Coins.Stacks(canvas, (-84, -10, 7), (84, -10, 6));
            canvas.Place(ArtFiles.Svg("chest"), 0, -56, 0.9f);
            Coins.Stacks(canvas, (-90, 6, 3), (90, 6, 3), (-48, 12, 1));
            Coins.Face(canvas, 54, 2, 16);
        }),
    ];

    /// <summary>The heap of a size from 0 to 5; any other size gets the nearest.</summary>
    public static IPicture Heap(int size) => Heaps[Math.Clamp(size, 0, Heaps.Count - 1)];

    /// <summary>
    /// Reach is how far the heap spreads from its middle; it sizes the shadow and pushes the sparks
    /// outwards.
    /// </summary>
    private static DrawnPicture Fortune(float reach, Action<SKCanvas> paint) => new(240, 150, canvas =>
    {
        canvas.Translate(120, 124);
        canvas.Oval(0, 8, reach, 11, Brush.Shadow(0.4f, 4));
        paint(canvas);
        // With a reach of 44 this spark sits at about (-47, -53) from the ground point, or (73,
        // 71) on the sheet; with 110 it moves to about (32, 34).
        Ornaments.PaintSpark(canvas, -20 - reach * 0.62f, -28 - reach * 0.56f, 8);
        Ornaments.PaintSpark(canvas, 26 + reach * 0.62f, -36 - reach * 0.54f, 6);
    });
}
