using Backgammon.Client.Look;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Typography;
using SkiaSharp;

namespace Backgammon.Client.Social;

/// <summary>How a friend's presence is drawn on a row: an icon and a word, in one colour.</summary>
public readonly record struct StatusLook(Glyph Icon, SKColor Color, TextKey Word)
{
    public static StatusLook Online => new(Icons.CircleDot, Colors.Rgb(0x5BE08A), Texts.Friends.Online);

    public static StatusLook Playing => new(Icons.Dices, Palette.Brass, Texts.Friends.Playing);

    public static StatusLook Offline => new(Icons.Moon, Palette.Mist, Texts.Friends.Offline);
}
