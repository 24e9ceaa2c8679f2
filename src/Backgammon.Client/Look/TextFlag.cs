using System.Text.RegularExpressions;
using Backgammon.Engine.Core;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Typography;
using Backgammon.Protocol.Profile;
using SkiaSharp;

namespace Backgammon.Client.Look;

/// <summary>A player's name, or a country's, with the flag beside it. Every screen shows names through it.</summary>
public sealed partial class TextFlag : Label
{
    private const string CountryTable = "CountryCode";
    private const string Spacing = "  ";

    private string _flagCode = "";
    private string _name = "";

    public TextFlag(TextStyle? style = null) : base(Text.Empty, style ?? TextStyles.Subheading) => MaxLines = 1;

    public TextFlag(string? flagCode, string? playerName, TextStyle? style = null) : this(style) => Setup(flagCode, playerName);

    /// <summary>The server's switch. While it is off, names are shown bare.</summary>
    public static bool IsFlagActive { get => GameApp.Current.Local<Feature>().IsOn; set => GameApp.Current.Local<Feature>().IsOn = value; }

    /// <summary>Shows the name of the <see cref="CountryCode"/> in place of a player's.</summary>
    public bool CountryNameOnly { get; set; }

    public CountryCodes CountryCode
    {
        get;
        set
        {
            field = value;
            Setup(FlagCodes.Of(value), _name);
        }
    }

    /// <summary>The highest value of <see cref="CountryCodes"/>.</summary>
    public static int GetFlagCount() => Enum.GetValues<CountryCodes>().Length - 1;

    public static TextKey NameOf(CountryCodes country) => new(CountryTable, country.ToString());

    public void Setup(string? flagCode, string? playerName)
    {
        (_flagCode, _name) = (flagCode ?? "", playerName ?? "");
        SetFlag();
    }

    public void Setup(string? flagCode, SKColor color, string? playerName)
    {
        Color = color;
        Setup(flagCode, playerName);
    }

    public void SetFlag()
    {
        // The code comes from another player and goes into a tag, so only a known one is used.
        if (!IsFlagActive || Flags.Of(_flagCode) is null)
        {
            Text = _name;
            return;
        }

        var flag = Text.Sprite($"flag_{_flagCode}");
        Text = CountryNameOnly ? Text.Join(Spacing, "", flag, NameOf(CountryCode))
            : RightToLeftLetter().IsMatch(_name) ? Text.Join(Spacing, _name, flag, "")
            : Text.Join(Spacing, "", flag, _name);
    }

    [GeneratedRegex(@"[\u0590-\u08FF\uFB1D-\uFDFF\uFE70-\uFEFC]")]
    private static partial Regex RightToLeftLetter();

    private sealed class Feature
    {
        public bool IsOn { get; set; }
    }
}
