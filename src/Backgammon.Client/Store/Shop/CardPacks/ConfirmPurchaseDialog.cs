/*
 * Shows the board, its price and a choice to confirm or cancel. Confirming runs the given action
 * and doesn't itself close the dialog, which is left to the owner; cancelling calls Dismiss.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Store.Shop.CardPacks;

/// <summary>Asks before coins are spent on a board.</summary>
public sealed class ConfirmPurchaseDialog(CardPackCard card, Action confirm) : DialogueView(card.Title)
{
    protected override Node Build() => new Column(Theme.Padding)
    {
        new BoardPreview(card.Skin).Sized(null, 232),
        new Label(Texts.Shop.BuyQuestion),
        new CoinAmount(card.Item.Price, 28).Aligned(Align.Center),
        new Row(Theme.Padding)
        {
            Button.Primary(Texts.Common.Confirm, confirm),
            Button.Quiet(Texts.Common.Cancel, Dismiss),
        },
    };
}
