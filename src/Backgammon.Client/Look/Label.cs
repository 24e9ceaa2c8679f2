using Backgammon.Client.Look.Art;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Typography;
using Backgammon.Engine.Widgets;
using SkiaSharp;

namespace Backgammon.Client.Look;

/// <summary>Text in the game's type. Its sprite tags may name "coin", "crown", "trophy" or a flag such as "flag_ir".</summary>
public class Label(Text text = default, TextStyle? style = null) : TextNode(text, style ?? TextStyles.Body)
{
    private const string FlagPrefix = "flag_";

    /// <summary>A label that follows a value.</summary>
    public Label(Func<Text> live, TextStyle? style = null) : this(Text.Live(live), style) { }

    public Label CenterText() => this.With(label => label.TextAlign = Align.Center);

    public Label OneLine() => this.With(label => label.MaxLines = 1);

    public Label Colored(SKColor color) => this.With(label => label.Color = color);

    protected override IPicture? FindSprite(string name) => name switch
    {
        "coin" => Treasure.Coin,
        "crown" => Treasure.Crown,
        "trophy" => Treasure.Trophy,
        _ => name.StartsWith(FlagPrefix, StringComparison.Ordinal) ? Flags.Of(name[FlagPrefix.Length..]) : null,
    };
}
