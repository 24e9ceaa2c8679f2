/*
 * Lists the tones from which both checker pictures build their gradients. The pictures take the
 * record apart by position, so the order of light, body, shade, edge and rim matters to them as
 * well as to the sets below.
 */
using SkiaSharp;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look.Art.Boards;

/// <summary>What a checker is turned from: its tones from the lit side down to its edge, and the line around its face.</summary>
public sealed record CheckerColors(SKColor Light, SKColor Body, SKColor Shade, SKColor Edge, SKColor Rim)
{
    public static readonly CheckerColors Ivory = new(Rgb(0xFFFDF5), Rgb(0xEBDAB4), Rgb(0xC9B07E), Rgb(0x8A6E40), Rgb(0xA98E5C));
    public static readonly CheckerColors Pearl = new(Rgb(0xFFFFFF), Rgb(0xE9E4E0), Rgb(0xB9B0B2), Rgb(0x726A76), Rgb(0x8D8592));
    public static readonly CheckerColors Ebony = new(Rgb(0x5A4E52), Palette.Ebony, Rgb(0x151012), Rgb(0x070506), Rgb(0xB9A9A6));
    public static readonly CheckerColors Indigo = new(Rgb(0x44548C), Rgb(0x151D42), Rgb(0x0B1028), Rgb(0x050818), Rgb(0xB4C3EE));
    public static readonly CheckerColors Rosewood = new(Rgb(0x6E4632), Rgb(0x2F1810), Rgb(0x1A0C07), Rgb(0x0C0503), Rgb(0xE0BC8E));
    public static readonly CheckerColors Garnet = new(Rgb(0x823248), Rgb(0x3E101F), Rgb(0x250811), Rgb(0x140308), Rgb(0xE9B4BE));
    public static readonly CheckerColors Onyx = new(Rgb(0x5C5964), Rgb(0x1F1D25), Rgb(0x0F0E13), Rgb(0x050507), Rgb(0xFFDC8A));

    /// <summary>
    /// Decides how strong the highlights are, by the green of the body alone: Pearl has 228 and is
    /// light, Indigo has 29 and is dark.
    /// </summary>
    public bool IsLight => Body.Green > 128;
}
