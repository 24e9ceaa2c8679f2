/*
 * Shows the picture and price of an avatar with a button to buy and one to cancel. Both values
 * come from a function asked anew each time, so one dialog instance serves whichever avatar is
 * chosen when it opens.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Menu.Avatars;

/// <summary>Asks before coins are spent on an avatar.</summary>
public sealed class AvatarPurchaseDialog(Func<AvatarItem> offered, Action confirm) : DialogueView(Texts.Avatar.BuyTitle)
{
    protected override Node Build() => new Column(Theme.Padding)
    {
        new Image(null, 160) { Source = () => offered().Picture }.Aligned(Align.Center),
        new CoinAmount(() => offered().Price, size: 28).Aligned(Align.Center),
        new Row(Theme.Padding)
        {
            Button.Primary(Texts.Shop.Buy, confirm),
            Button.Quiet(Texts.Common.Cancel, Dismiss),
        },
    };
}
