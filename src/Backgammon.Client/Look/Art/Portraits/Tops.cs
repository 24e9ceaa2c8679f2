/*
 * Draws the clothes in two layers: Shoulders, which Sitter.Paint puts under the neck for everyone,
 * and a neckline chosen as the sitter's Top. The neckline is painted right after the neck and
 * before the head, so it may overlap the neck freely while the chin still covers it. A hairdo with
 * a wrap replaces neck and neckline together, and then only the shoulders show.
 */
using Backgammon.Engine.Graphics;
using SkiaSharp;
using static Backgammon.Client.Look.Art.Portraits.Sitter;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look.Art.Portraits;

/// <summary>Clothes and necklines.</summary>
internal static class Tops
{
    private static readonly SKColor Linen = Rgb(0xF6EEDC);

    /// <summary>
    /// The outline runs down to 104, past the box's edge at 100, so that its bottom line falls
    /// outside the portrait.
    /// </summary>
    public static readonly Feature Shoulders = (canvas, sitter) =>
        canvas.Shape("M10 104C10 84 26 78 40 75H60C74 78 90 84 90 104Z", sitter.ClothBrush);

    public static readonly Feature Crew = (canvas, sitter) =>
        canvas.Shape("M40 76C42 87 58 87 60 76", Line(sitter.Cloth.Lighter(0.5f), 3.5f));

    public static readonly Feature Collar = (canvas, _) => canvas.Shape("M41 72L50 84L41 90L34 78ZM59 72L50 84L59 90L66 78Z", Linen);

    public static readonly Feature Vest = (canvas, _) =>
    {
        canvas.Shape("M37 76L42 75Q50 87 58 75L63 76L58 104H42Z", Linen);
        canvas.Shape("M37 76L42 104M63 76L58 104", Line(Palette.Brass, 2));
        canvas.Shape("M32 80L36 100M68 80L64 100", Line(Palette.Brass, 1.8f).Dashed(0.1f, 4));
    };

    public static readonly Feature Suit = (canvas, sitter) =>
    {
        canvas.Shape("M41 73L50 80L59 73L62 77L52 102H48L38 77Z", Linen);
        canvas.Shape("M47 80H53L52 84L54 98H46L48 84Z", Palette.Pomegranate);
        // The lapels come last, lying over the sides of the shirt to frame it and the tie.
        canvas.Shape("M39 75L48 100L33 87L36 84L31 78ZM61 75L52 100L67 87L64 84L69 78Z", sitter.Cloth.Darker(0.3f));
    };

    public static readonly Feature Hood = (canvas, sitter) =>
    {
        canvas.Shape("M41 69C22 68 24 85 50 89C76 85 78 68 59 69C61 76 56 81 50 83C44 81 39 76 41 69Z", sitter.Cloth.Lighter(0.22f));
        canvas.Shape("M44 86V96M56 86V96", Line(Linen, 1.5f));
    };

    public static readonly Feature RollNeck = (canvas, sitter) =>
    {
        canvas.Shape("M40 70Q50 76 60 70L62 81Q50 88 38 81Z", sitter.Cloth.Lighter(0.18f));
        canvas.Shape("M43 75V82M47.5 76V83.5M52.5 76V83.5M57 75V82", Line(sitter.Cloth.Darker(0.15f), 0.9f));
    };

    public static readonly Feature Necklace = (canvas, sitter) =>
    {
        // A patch of skin laid over the cloth makes the open neckline, so it must come before the
        // chain.
        canvas.Shape("M42 74L36 76C39 93 61 93 64 76L58 74Z", Brush.Linear(sitter.SkinShade.Mix(sitter.Skin, 0.5f), sitter.Skin));
        canvas.Shape("M41 75C43 85 57 85 59 75", Line(Palette.Gold, 2.2f).Dashed(0.1f, 2.6f));
        // The chain's lowest point is at 82.5, and the pendant's top at about 82.1, so the two
        // touch.
        canvas.Circle(50, 84.5f, 2.4f, Palette.Turquoise, Line(Palette.Gold, 1));
    };
}
