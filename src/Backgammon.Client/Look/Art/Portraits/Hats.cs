/*
 * Draws headgear as features in the shared box, to be painted over the front hair and under any
 * extra. Most take their main colour from the sitter's accent, with darker or lighter mixes of it
 * for brims, seams and cuffs, so one hat suits many sitters. Within a hat the order of shapes
 * matters: later ones cover the raw edges of earlier ones. None of them clips the hair, so a hat
 * must cover it by its own outline.
 */
using Backgammon.Engine.Graphics;
using SkiaSharp;
using static Backgammon.Client.Look.Art.Portraits.Sitter;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look.Art.Portraits;

/// <summary>What sits on a head.</summary>
internal static class Hats
{
    public static readonly Feature Felt = (canvas, sitter) =>
    {
        canvas.Shape("M28 35C26 3 74 3 72 35Q50 29 28 35Z", sitter.AccentBrush);
        canvas.Shape("M30 30Q50 24 70 30", Line(Palette.Brass, 2.5f).Dashed(2, 4));
    };

    public static readonly Feature Brimmed = (canvas, sitter) =>
    {
        canvas.Shape("M30 30L34 12Q42 8 50 12Q58 8 66 12L70 30Z", sitter.AccentBrush);
        // The band follows the slope of the crown, whose side runs from 34 at height 12 to 30 at
        // height 30; at 24 that gives 31.3, and 68.7 on the other side.
        canvas.Shape("M31.3 24H68.7L70 30H30Z", Palette.Pomegranate);
        // The brim comes last to hide the bottom edges of crown and band.
        canvas.Shape("M17 31Q50 24 83 31Q80 37 50 35Q20 37 17 31Z", sitter.Accent.Darker(0.25f));
    };

    /// <summary>
    /// Here the brim goes first, since the crown rises from the middle of it. The ribbon takes the
    /// colour of the clothes, not the accent.
    /// </summary>
    public static readonly Feature Straw = (canvas, sitter) =>
    {
        canvas.Shape("M10 38C18 22 82 22 90 38C80 44 68 33 50 33C32 33 20 44 10 38Z", sitter.AccentBrush);
        canvas.Shape("M31 29C30 5 70 5 69 29Q50 25 31 29Z", sitter.AccentBrush);
        canvas.Shape("M32.5 26Q50 22 67.5 26", Line(sitter.Cloth, 4));
    };

    public static readonly Feature Sports = (canvas, sitter) =>
    {
        canvas.Shape("M28 35C26 6 74 6 72 35Z", sitter.AccentBrush);
        canvas.Shape("M25 38C32 27 68 27 75 38Q50 33 25 38Z", sitter.Accent.Darker(0.35f), Line(sitter.Accent.Darker(0.35f), 2));
        canvas.Star(50, 22, 5, Palette.Ivory);
    };

    public static readonly Feature Flat = (canvas, sitter) =>
    {
        canvas.Shape("M28 36C16 26 34 13 52 14C70 14 83 26 72 36Z", sitter.AccentBrush);
        canvas.Shape("M50 15Q38 20 34 31M50 15V29M50 15Q62 20 66 31", Line(sitter.Accent.Darker(0.3f), 0.9f));
        canvas.Shape("M28 36Q50 24 72 36Q50 39 28 36Z", sitter.Accent.Darker(0.38f));
    };

    public static readonly Feature Beret = (canvas, sitter) =>
    {
        // Drawn before the cap, which then covers the foot of the stalk and leaves only its tip
        // showing.
        canvas.Shape("M47 14L46 9", Line(sitter.Accent, 2.4f));
        canvas.Shape("M28 35C12 32 24 13 48 12C66 11 80 22 70 30Q48 25 28 35Z", sitter.AccentBrush);
        canvas.Shape("M29 34Q48 24.5 69 29.5", Line(sitter.Accent.Darker(0.35f), 2.6f));
    };

    public static readonly Feature Woollen = (canvas, sitter) =>
    {
        // The bobble goes behind the cap, so only its upper part shows.
        canvas.Circle(50, 11, 5.5f, Palette.Ivory);
        canvas.Shape("M29 32C28 7 72 7 71 32Z", sitter.AccentBrush);
        canvas.Shape("M27 29Q50 21 73 29V38Q50 30 27 38Z", sitter.Accent.Lighter(0.25f));
        // The ribs are placed one by one, their ends rising towards the middle to follow the curve
        // of the cuff.
        canvas.Shape("M32 29V35M38 28V33.5M44 27V32.5M50 26.6V32.3M56 27V32.5M62 28V33.5M68 29V35", Line(sitter.Accent.Darker(0.1f), 1.2f));
    };

    public static readonly Feature Turban = (canvas, sitter) =>
    {
        canvas.Shape("M28 43C14 24 32 8 50 8C68 8 86 24 72 43Q62 35 50 32Q38 35 28 43Z", sitter.AccentBrush);
        canvas.Shape(
            "M50 32Q60 20 72 20M50 32Q38 24 25 28M50 24Q40 15 31 16M50 24Q56 14 63 12M58 33Q66 28 75 30",
            Line(sitter.Accent.Darker(0.3f), 1.2f));
        Ornaments.PaintRosette(canvas, 50, 27, 6, Palette.Pomegranate);
    };

    public static readonly Feature Fur = (canvas, sitter) =>
    {
        // The broken stroke is centred on the outline, so the fur reaches about 3 units beyond the
        // filled shape.
        canvas.Shape("M28 34L27 15Q50 8 73 15L72 34Q50 29 28 34Z", sitter.AccentBrush, sitter.AccentBrush.Stroke(6).Dashed(0.1f, 4.4f));
        canvas.Shape("M32 19Q50 14 68 19M34 26Q50 22 68 26", Line(sitter.Accent.Darker(0.25f), 1.4f).Dashed(1.6f, 4.5f));
    };

    /// <summary>
    /// Uses fixed colours and ignores the sitter, so changing the accent does not alter this cap.
    /// </summary>
    public static readonly Feature Captain = (canvas, _) =>
    {
        canvas.Shape("M29 29L22 19Q50 3 78 19L71 29Z", Brush.Linear(SKColors.White, Rgb(0xD5DEE6)));
        canvas.Shape("M29 26Q50 22 71 26L72 35Q50 42 28 35Z", Rgb(0x16283F));
        canvas.Shape("M30 32Q50 29 70 32", Line(Palette.Brass, 1.8f));
        canvas.Star(50, 20, 5.5f, Palette.Trim);
    };

    public static readonly Feature Crown = (canvas, _) => canvas.Place(Treasure.Crown, 50, 18, 0.47f);

    public static readonly Feature CoinBand = (canvas, sitter) =>
    {
        canvas.Shape("M29 36Q50 19 71 36", Line(sitter.Accent, 5.5f));
        canvas.Shape("M32 38.5Q50 24.5 68 38.5", Line(Palette.Gold, 3.6f).Dashed(0.1f, 4.8f));
    };

    /// <summary>
    /// Five petals, 72 degrees apart, turn about the point 68, 30 at one side of the head.
    /// </summary>
    public static readonly Feature Flower = (canvas, sitter) =>
    {
        for (var petal = 0; petal < 5; petal++)
        {
            // Disposed on each pass, so every petal turns from the upright canvas; otherwise the
            // moves and turns would add up.
            using var _ = canvas.At(68, 30, degrees: petal * 72);
            canvas.Oval(0, -5, 3.8f, 4.8f, Brush.Linear(sitter.Accent.Lighter(0.35f), sitter.Accent));
        }

        // The petals stop 0.2 short of the turning point, and this disc covers the gap where they
        // meet.
        canvas.Circle(68, 30, 2.8f, Palette.Brass);
    };

    public static readonly Feature Headphones = (canvas, sitter) =>
    {
        canvas.Shape("M25 48C20 4 80 4 75 48", Line(sitter.Accent.Darker(0.15f), 4));
        // The cups come after the band to cover its ends. The left one spans 21 to 31, and its
        // mirror image 69 to 79.
        BothSides(canvas, () => canvas.Box(21, 41, 10, 19, 5, sitter.AccentBrush, Line(sitter.Accent.Darker(0.35f), 1)));
    };
}
