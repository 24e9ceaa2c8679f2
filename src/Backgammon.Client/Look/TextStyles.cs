/*
 * Holds the shared text styles, each built once. Some are copies of another with one value
 * changed, so a change to the base reaches them too.
 */
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Typography;
using SkiaSharp;

namespace Backgammon.Client.Look;

/// <summary>The type scale.</summary>
public static class TextStyles
{
    /// <summary>
    /// Static initializers run from top to bottom, so this must stay above the styles that read it,
    /// just as Display must precede Title and Body must precede Muted.
    /// </summary>
    private static readonly SKColor Shadow = SKColors.Black.Fade(0.35f);

    public static TextStyle Display { get; } = new(48, 900, Palette.Ivory) { ShadowColor = Shadow, ShadowDrop = 2 };

    public static TextStyle Title { get; } = Display with { Size = 32 };

    public static TextStyle Heading { get; } = new(24, 800, Palette.Ivory) { ShadowColor = Shadow };

    public static TextStyle Subheading { get; } = new(20, 800, Palette.Ivory);

    public static TextStyle Amount { get; } = new(20, 800, Palette.Gold);

    public static TextStyle Strong { get; } = new(16, 700, Palette.Ivory);

    public static TextStyle Body { get; } = new(16, 500, Palette.Ivory) { LineHeight = 1.6f };

    public static TextStyle Muted { get; } = Body with { Color = Palette.Mist };

    public static TextStyle Caption { get; } = new(14, 500, Palette.Mist);
}
