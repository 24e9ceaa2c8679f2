/*
 * Stretches the ribbon picture over the whole node and lays one centred line of ink-coloured words
 * on it; only the height, 38, is fixed here.
 */
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Look;

/// <summary>A few words on a parchment ribbon.</summary>
public sealed class RibbonLabel(Text text) : View
{
    protected override Node Build() => new Node
    {
        Image.Fill(Ornaments.Ribbon),
        new Label(text, TextStyles.Strong).Colored(Palette.Ink).OneLine().CenterText().Spaced(new Insets(26, 0, 26, 6)),
    }.Sized(null, 38);
}
