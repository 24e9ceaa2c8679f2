/*
 * Holds the shared colours as static fields, so that surfaces, text and drawn art draw on one set.
 * A change here shows wherever the name is used, including in brushes built from it.
 */
using Backgammon.Engine.Graphics;
using SkiaSharp;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look;

/// <summary>The game's colours: inlaid walnut on night blue.</summary>
public static class Palette
{
    public static readonly SKColor Night = Rgb(0x08182B);
    public static readonly SKColor Deep = Rgb(0x0E2C44);
    public static readonly SKColor Panel = Rgb(0x15405A);
    /// <summary>
    /// Serves as the quiet outline: dividers fade it, and tick boxes use it until hovered, when
    /// Mist replaces it.
    /// </summary>
    public static readonly SKColor Line = Rgb(0x2F6A84);

    /// <summary>Minor text.</summary>
    public static readonly SKColor Mist = Rgb(0xA5C4D1);

    /// <summary>Text.</summary>
    public static readonly SKColor Ivory = Rgb(0xFFF7E6);

    /// <summary>Amounts.</summary>
    public static readonly SKColor Gold = Rgb(0xFFDF8E);

    /// <summary>Text on a light ground.</summary>
    public static readonly SKColor Ink = Rgb(0x3A2208);

    public static readonly SKColor Turquoise = Rgb(0x1FB5AD);
    public static readonly SKColor Lapis = Rgb(0x3563C9);
    public static readonly SKColor Pomegranate = Rgb(0xC2363F);
    /// <summary>
    /// The three brass shades must stay above Trim. Static fields are initialised from top to
    /// bottom, so a Trim placed higher would be built from empty colours.
    /// </summary>
    public static readonly SKColor Brass = Rgb(0xE9B44C);
    public static readonly SKColor BrassLight = Rgb(0xFFE7A3);
    public static readonly SKColor BrassDark = Rgb(0xA8701F);
    public static readonly SKColor Walnut = Rgb(0x5E3720);
    public static readonly SKColor Parchment = Rgb(0xE8D1A0);
    public static readonly SKColor Ebony = Rgb(0x241C1E);

    /// <summary>Polished brass, lit from above.</summary>
    public static readonly Brush Trim = Brush.Linear(BrassLight, Brass, BrassDark);
}
