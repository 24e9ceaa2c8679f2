/*
 * Lays out a picture, the message and two buttons: one goes to the shop through MenuNavigation,
 * which turns away a guest at someone else's table, and the other dismisses the dialog.
 * TopMenuController creates it when first needed and then reuses it.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Shell.TopBar;

/// <summary>Says that the coins don't suffice, and offers the way to the shop.</summary>
public sealed class NotEnoughCoinDialog(MenuNavigation navigation) : DialogueView(Texts.TopBar.NotEnoughCoinTitle)
{
    protected override Node Build() => new Column(Theme.Padding)
    {
        new Image(Illustrations.Sack),
        new Label(Texts.TopBar.NotEnoughCoin),
        new Row(Theme.Padding)
        {
            Button.Primary(Texts.TopBar.GetCoins, navigation.OpenCoinShop),
            Button.Quiet(Texts.Common.Close, Dismiss),
        },
    };
}
