using Backgammon.Engine.Graphics;
using Backgammon.Engine.Typography;
using SkiaSharp;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look;

/// <summary>The colours of a raised surface, and of what is written on it.</summary>
public sealed record Tone(SKColor Top, SKColor Bottom, SKColor Lip, SKColor Ink)
{
    public static Tone Primary { get; } = new(Rgb(0xFFD772), Rgb(0xE9A230), Rgb(0x9C5F12), Palette.Ink);

    public static Tone Secondary { get; } = new(Rgb(0x119693), Rgb(0x0A6D73), Rgb(0x084E57), Palette.Ivory);

    public static Tone Danger { get; } = new(Rgb(0xDE5156), Rgb(0xAE2A37), Rgb(0x6B1523), Palette.Ivory);

    public static Tone Quiet { get; } = new(Rgb(0x2F6F8F), Rgb(0x205573), Rgb(0x123850), Palette.Ivory);

    public static Tone Lapis { get; } = new(Rgb(0x4573D8), Rgb(0x2A4AA3), Rgb(0x1B3078), Palette.Ivory);

    public static Tone Disabled { get; } = new(Rgb(0x465866), Rgb(0x3A4A58), Rgb(0x25323E), Rgb(0x9AAAB6));

    public bool IsLight => Ink == Palette.Ink;

    /// <summary>A style in this tone's ink, pressed into a light surface or raised from a dark one.</summary>
    public TextStyle Lettering(TextStyle style) => IsLight
        ? style with { Color = Ink, ShadowColor = SKColors.White.Fade(0.35f), ShadowDrop = 1 }
        : style with { Color = Ink, ShadowColor = SKColors.Black.Fade(0.3f), ShadowDrop = 1.5f };
}
