/*
 * Holds the colours of the boards and finds a skin by item code or by seat id. The id lookup skips
 * the leading letters and parses the rest, so letters followed by 3 give code 3, Desert. A null
 * id, one without a number or a code outside the list ends at the first skin, so a lookup does not
 * fail.
 */
using System.Globalization;
using Backgammon.Client.Look.Art.Boards;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look.Art;

/// <summary>The six boards, in the order of their item codes.</summary>
public static class BoardSkins
{
    /// <summary>
    /// The position is the item code, from 0 for Khatam to 5 for Midnight, so a new skin belongs at
    /// the end. The four colours are wood, field, odd points and even points, in that order.
    /// </summary>
    public static IReadOnlyList<BoardSkin> All { get; } =
    [
        new("Khatam", Palette.Walnut, Palette.Parchment, Rgb(0x149C98), Rgb(0xB8303B))
        {
            Felt = Rgb(0x11525A), White = CheckerColors.Ivory, Black = CheckerColors.Ebony,
        },
        new("Lapis", Rgb(0x1E3573), Rgb(0xE6EEF4), Rgb(0x2B57BC), Rgb(0xD99E2F))
        {
            Felt = Rgb(0x142552), White = CheckerColors.Pearl, Black = CheckerColors.Indigo,
        },
        new("Garden", Rgb(0x4A2C1A), Rgb(0x1E6A4C), Rgb(0xEAD9A8), Rgb(0xD0793A))
        {
            Felt = Rgb(0x164A37), White = CheckerColors.Ivory, Black = CheckerColors.Rosewood,
        },
        new("Desert", Rgb(0xB07C42), Rgb(0xF3D8A2), Rgb(0x7A4322), Rgb(0xD56A32))
        {
            Felt = Rgb(0x7E3F24), White = CheckerColors.Ivory, Black = CheckerColors.Ebony,
        },
        new("Rose", Rgb(0x67202F), Rgb(0xF8E1DA), Rgb(0xCF5F7A), Rgb(0x5E9079))
        {
            Felt = Rgb(0x2F5546), White = CheckerColors.Pearl, Black = CheckerColors.Garnet,
        },
        new("Midnight", Rgb(0x26232B), Rgb(0x1B2A48), Rgb(0xDDAE4F), Rgb(0x6C8CC0))
        {
            Felt = Rgb(0x22345A), White = CheckerColors.Ivory, Black = CheckerColors.Onyx,
        },
    ];

    /// <summary>An unknown code gives the first skin.</summary>
    public static BoardSkin Of(int code) => All.ElementAtOrDefault(code) ?? All[0];

    /// <summary>The skin for a seat's board or checker id, which ends in the item code.</summary>
    public static BoardSkin Of(string? id) =>
        Of(int.TryParse(string.Concat((id ?? "").SkipWhile(char.IsLetter)), CultureInfo.InvariantCulture, out var code) ? code : 0);
}
