/*
 * Builds a fixed pack of emoji, each a rounded die body in one of five colourings with an
 * expression drawn on top. Die composes the picture, All fixes the numbering, and Of turns a
 * number into a picture. Since callers select by position, moving an entry changes what an
 * existing number shows.
 */
using Backgammon.Engine.Graphics;
using SkiaSharp;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look.Art;

/// <summary>The emoji pack: little dice with faces.</summary>
public static class Emojis
{
    /// <summary>
    /// These must stay above All: static initialisers run in textual order, and Die receives the
    /// colours by value while All is being built.
    /// </summary>
    private static readonly (SKColor Top, SKColor Bottom, SKColor Lip)
        Saffron = (Rgb(0xFFE584), Rgb(0xF5AC2E), Rgb(0xB06E14)),
        Ruby = (Rgb(0xFF8A5C), Rgb(0xD6333A), Rgb(0x821A26)),
        Violet = (Rgb(0xC39BF5), Rgb(0x8655CF), Rgb(0x502E8C)),
        Frost = (Rgb(0xBDEBFF), Rgb(0x5AAEEA), Rgb(0x2B66A8)),
        Mint = (Rgb(0xCDEB8A), Rgb(0x7DBB4A), Rgb(0x457A2A));

    /// <summary>In the order of their numbers.</summary>
    public static readonly IReadOnlyList<CachedPicture> All =
    [
        Die("smile", Saffron), Die("laugh", Saffron), Die("wink", Saffron), Die("love", Saffron),
        Die("cool", Saffron), Die("starry", Saffron), Die("party", Saffron), Die("sly", Violet),
        Die("think", Saffron), Die("shock", Frost), Die("nervous", Saffron), Die("sleepy", Saffron),
        Die("sad", Saffron), Die("cry", Saffron), Die("dizzy", Mint), Die("angry", Ruby),
    ];

    /// <summary>The emoji at that place in the pack; the first for a place that has none.</summary>
    public static IPicture Of(int index) => All[index >= 0 && index < All.Count ? index : 0];

    /// <summary>
    /// Layers run from back to front. The lip is the same box as the body but 6 lower, so a strip 6
    /// high shows beneath it; the rim, the gloss and the expression follow.
    /// </summary>
    private static DrawnPicture Die(string expression, (SKColor Top, SKColor Bottom, SKColor Lip) body) => new(100, 100, canvas =>
    {
        canvas.Box(10, 18, 80, 77, 25, body.Lip);
        canvas.Box(10, 12, 80, 77, 25, Brush.Linear(body.Top, body.Bottom));
        canvas.Box(11, 13, 78, 75, 24, Brush.Linear(SKColors.White.Fade(0.7f), SKColors.White.Fade(0.08f)).Stroke(1.6f));
        canvas.Box(16, 16, 68, 28, 19, Brush.Linear(SKColors.White.Fade(0.4f), SKColors.White.Fade(0)));
        canvas.Place(ArtFiles.Svg($"emoji/{expression}"), 50, 50);
    });
}
