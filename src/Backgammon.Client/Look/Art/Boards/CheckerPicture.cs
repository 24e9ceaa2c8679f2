/*
 * Paints a checker from above as concentric discs, each smaller one over the last. The direction
 * of each gradient makes the relief: light to dark from the upper left looks raised, dark to light
 * looks sunken.
 */
using Backgammon.Engine.Graphics;
using SkiaSharp;

namespace Backgammon.Client.Look.Art.Boards;

/// <summary>A checker lying flat, with its shadow.</summary>
public sealed record CheckerPicture : CachedPicture
{
    /// <summary>
    /// CheckerEdgePicture takes its width from this too, so both views keep one size.
    /// </summary>
    public const float Radius = 27;

    private static readonly SKColor Shadow = Colors.Rgb(0x1A0C02);

    private readonly CheckerColors _colors;

    public CheckerPicture(CheckerColors colors) => (_colors, Bleed) = (colors, 10);

    public override SKSize Size => new(2 * Radius, 2 * Radius);

    public override void Paint(SKCanvas canvas, SKSize extent)
    {
        var (light, body, shade, edge, rim) = _colors;
        var isLight = _colors.IsLight;
        var gleam = light.Lighter(isLight ? 1 : 0.07f);
        using var _ = canvas.At(Radius, Radius);
        // The shadow reaches 4 + 32 = 36 below the centre, 9 beyond the checker, which the bleed
        // of 10 covers.
        canvas.Circle(1, 4, 32, Brush.Glow(Shadow.Fade(0.5f)).Stops(0.68f, 1));
        canvas.Circle(0, 2.5f, 26.6f, edge);
        canvas.Circle(0, 0, Radius, Diagonal(light, body));
        canvas.Circle(0, 0, 26.4f, Brush.Linear(rim, rim.Mix(edge, isLight ? 0.9f : 0.5f)).Stroke(1.2f));
        // Reversed tones turn this ring into a groove around the raised middle.
        canvas.Circle(0, 0, 19.5f, Diagonal(shade, gleam));
        canvas.Circle(0, 0, 17, Diagonal(body.Mix(light, isLight ? 0.17f : 0), body.Mix(light, isLight ? 0.68f : 0.4f)));
        canvas.Circle(0, 0, 9, Diagonal(gleam, shade));
        canvas.Circle(0, 0, 7.4f, Diagonal(body.Mix(light, isLight ? 0.9f : 0.6f), body));
        canvas.Shape("M-20.5 -11A23.3 23.3 0 0 1 3 -23.1", Brush.Solid(SKColors.White.Fade(isLight ? 0.9f : 0.3f)).Stroke(2));
    }

    private static Brush Diagonal(SKColor from, SKColor to) => Brush.Linear(from, to).Along(0.25f, 0, 0.75f, 1);
}
