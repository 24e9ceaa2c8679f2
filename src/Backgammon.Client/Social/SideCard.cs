using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Social;

/// <summary>The tall arched card at the start of a social screen: a picture in its head, a ribbon, and a few lines under it.</summary>
public sealed class SideCard(int colour, Node picture, Text ribbon, Column body) : View
{
    protected override Node Build() => new Node
    {
        Image.Fill(TierCards.Of(colour)),
        new Column
        {
            new Node { new Image(Backdrops.Rays, 210).Centered(), picture.Centered() }
                .Sized(null, TierCards.HeadHeight - 56).Spaced(new Insets(Top: 40)),
            new RibbonLabel(ribbon).Spaced(Insets.Symmetric(40, 0)),
            body.With(it => it.Justify = Align.Center).Padded(new Insets(Theme.Gap, 0, Theme.Gap, Theme.Gap)).Growing(),
        },
    }.Sized(320, null);
}
