/*
 * Defines the avatar characters as data: three private sets of colours and one ordered list of
 * Sitter records that combine them with hair, clothes, hats, whiskers and extras from the
 * statically imported classes. No drawing happens here. A position in Members serves as a
 * character's number, so inserting, removing or moving an entry changes who the later numbers
 * stand for, while adding one at the end leaves the existing numbers alone.
 */
using SkiaSharp;
using static Backgammon.Client.Look.Art.Portraits.Extras;
using static Backgammon.Client.Look.Art.Portraits.Faces;
using static Backgammon.Client.Look.Art.Portraits.Hairdo;
using static Backgammon.Client.Look.Art.Portraits.Hats;
using static Backgammon.Client.Look.Art.Portraits.Tops;
using static Backgammon.Client.Look.Art.Portraits.Whiskers;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look.Art.Portraits;

/// <summary>Everyone a player can be. The order is the avatars' numbering; neighbours differ in ground and silhouette.</summary>
internal static class Cast
{
    /// <summary>
    /// Skin colours, from lightest to darkest. They and the two sets below must stay above Members:
    /// static initialisers run in textual order, so a list built earlier would read them as empty,
    /// transparent colours.
    /// </summary>
    private static readonly SKColor
        Fair = Rgb(0xF5CFAE), Warm = Rgb(0xEDBB92), Olive = Rgb(0xDDA577), Tan = Rgb(0xC98E62), Bronze = Rgb(0xB97A4E),
        Dark = Rgb(0x96603C);

    /// <summary>
    /// Hair colours, given as the fourth argument of a sitter. The sets are not strictly separate:
    /// Chestnut also serves as an accent, and one sitter's hair takes Violet from the set below.
    /// </summary>
    private static readonly SKColor
        Black = Rgb(0x241A18), Brown = Rgb(0x3E271D), Chestnut = Rgb(0x63321A), Ginger = Rgb(0xB8531F), Blond = Rgb(0xDDB05A),
        Grey = Rgb(0xA5A6AC), White = Rgb(0xE9E7E2);

    /// <summary>
    /// Colours for grounds, clothes and accents; Blue and Green also colour some irises. Navy,
    /// Charcoal, Camel and Cream are used for clothes and accents but for no ground. These are this
    /// class's own shades: Teal here is lighter than the Teal in Ornaments.
    /// </summary>
    private static readonly SKColor
        Teal = Rgb(0x1FA6A0), Saffron = Rgb(0xE9A93C), Blue = Rgb(0x3563C9), Rose = Rgb(0xD8687C), Green = Rgb(0x3D9460),
        Orange = Rgb(0xE27A3A), Violet = Rgb(0x8660C0), Sky = Rgb(0x7DB4CF), Red = Rgb(0xB8303B), Navy = Rgb(0x203F77),
        Charcoal = Rgb(0x34313B), Camel = Rgb(0x8A5A32), Cream = Rgb(0xF2E4C2);

    /// <summary>
    /// The arguments run ground, skin, hair, hair colour, top, top colour. Four of the six are
    /// colours, so swapping two still compiles and shows up only in the picture. The first entry is
    /// a warm-skinned sitter on teal with short black hair and a red crew top. Anything not set in
    /// the braces keeps Sitter's default. Sideburns always comes with a hat, and Scarf and Kerchief
    /// with an Accent. A new entry should differ in ground from the one before it, as the existing
    /// ones do.
    /// </summary>
    public static readonly IReadOnlyList<Sitter> Members =
    [
        new(Teal, Warm, Short, Black, Crew, Red) { Beard = FullBeard, Moustache = Trimmed },
        new(Saffron, Fair, Scarf, Brown, Crew, Navy) { IsWoman = true, Accent = Red },
        new(Blue, Olive, Sideburns, Brown, Vest, Charcoal) { Hat = Felt, Accent = Camel, Moustache = Handlebar },
        new(Rose, Fair, Long, Chestnut, Crew, Teal) { IsWoman = true },
        new(Green, Warm, Bald, White, Vest, Camel) { Beard = LongBeard, Moustache = Trimmed, Extra = RoundGlasses, Accent = Chestnut },
        new(Orange, Bronze, Curly, Black, Collar, Blue) { Extra = SquareGlasses, Accent = Navy },
        new(Violet, Tan, Bun, Black, Collar, Saffron) { IsWoman = true, Extra = RoundGlasses, Accent = Red, Mouth = Smile },
        new(Sky, Warm, Sideburns, Chestnut, Collar, Green) { Hat = Brimmed, Accent = Charcoal, Beard = Goatee, Mouth = Smirk },
        new(Green, Fair, Braids, Brown, Vest, Red) { IsWoman = true, Hat = CoinBand, Accent = Red, Mouth = Smile },
        new(Red, Olive, Quiff, Black, Collar, Charcoal) { Beard = Stubble, Extra = Sunglasses, Mouth = Smirk },
        new(Teal, Fair, Bob, Black, RollNeck, Cream) { IsWoman = true, Hat = Beret, Accent = Red, Mouth = Smile },
        new(Saffron, Tan, Sideburns, Black, Hood, Teal) { Hat = Sports, Accent = Blue, Mouth = Laugh },
        new(Blue, Warm, Kerchief, White, Crew, Violet) { IsWoman = true, Accent = Green, Eyes = MerryEyes, Extra = Wrinkles },
        new(Orange, Fair, Sideburns, Grey, Suit, Navy) { Hat = Captain, Beard = FullBeard, Moustache = Walrus, Iris = Blue },
        new(Sky, Fair, Wavy, Ginger, Necklace, Green) { IsWoman = true, Extra = Freckles, Iris = Green },
        new(Violet, Tan, Sideburns, Black, Vest, Teal) { Hat = Turban, Accent = Cream, Beard = FullBeard, Moustache = Handlebar },
        new(Saffron, Dark, Halo, Black, Necklace, Violet) { IsWoman = true, Mouth = Laugh },
        new(Green, Fair, Spiky, Blond, Hood, Orange) { Eyes = Wink, Iris = Blue },
        new(Rose, Olive, Scarf, Black, Crew, Cream) { IsWoman = true, Accent = Teal, Extra = RoundGlasses, Mouth = Smile },
        new(Teal, Warm, Sideburns, Grey, RollNeck, Navy)
            { Hat = Flat, Accent = Camel, Moustache = Walrus, Mouth = Smile, Extra = Wrinkles },
        new(Orange, Warm, Ponytail, Brown, Hood, Blue) { IsWoman = true, Eyes = Wink },
        new(Blue, Dark, Cropped, Black, Crew, Saffron) { Hat = Headphones, Accent = Cream, Beard = Goatee },
        new(Violet, Fair, Long, Blond, Crew, Rose) { IsWoman = true, Hat = Straw, Accent = Cream, Iris = Blue, Mouth = Smile },
        new(Sky, Olive, Bald, Black, Crew, Red) { Moustache = Handlebar, Beard = Stubble, Eyes = MerryEyes, Mouth = Laugh },
        new(Teal, Tan, Wavy, Black, Necklace, Red) { IsWoman = true, Hat = Flower, Accent = Cream, Mouth = Smile },
        new(Saffron, Fair, Sideburns, Ginger, RollNeck, Green)
            { Hat = Woollen, Accent = Navy, Beard = FullBeard, Moustache = Trimmed, Iris = Green },
        new(Green, Warm, Pigtails, Chestnut, Collar, Rose) { IsWoman = true, Mouth = Laugh, Extra = Freckles },
        new(Rose, Warm, Short, Grey, Suit, Charcoal) { Extra = SquareGlasses, Mouth = Smile },
        new(Sky, Tan, Kerchief, Black, Crew, Navy) { IsWoman = true, Accent = Orange, Iris = Green },
        new(Red, Warm, Sideburns, Black, Vest, Navy) { Hat = Fur, Accent = Cream, Moustache = Walrus, Mouth = Smile },
        new(Saffron, Fair, Bob, Violet, Hood, Charcoal) { IsWoman = true, Hat = Headphones, Accent = Teal, Mouth = Smirk },
        new(Teal, Olive, Mane, Brown, Collar, Violet) { Beard = Goatee, Moustache = Trimmed, Mouth = Smile },
        new(Orange, Fair, Bun, White, Necklace, Navy) { IsWoman = true, Extra = SquareGlasses, Accent = Violet, Mouth = Smile },
        new(Blue, Olive, Long, Chestnut, RollNeck, Saffron) { IsWoman = true, Hat = Woollen, Accent = Rose, Extra = Sunglasses },
        new(Violet, Warm, Wavy, Black, Necklace, Teal) { IsWoman = true, Hat = Crown, Mouth = Smile, Iris = Green },
        new(Red, Olive, Mane, Black, Vest, Violet) { Hat = Crown, Beard = LongBeard, Moustache = Handlebar },
    ];
}
