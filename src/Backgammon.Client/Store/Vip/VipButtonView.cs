/*
 * Draws one VIP package as a card with a crown at the head and the amount, unit and buy button
 * below; the caller supplies the texts and the action.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Store.Vip;

/// <summary>One VIP package. The card and its button do the same.</summary>
public sealed class VipButtonView(int place, Text title, long periodAmount, Text priceLabel, Action action) : View
{
    /// <summary>
    /// The place sets the card's colour and the crown's width: 72, 86 and 100 for places 0, 1 and
    /// 2.
    /// </summary>
    protected override Node Build() => new ArchCard(place, headShare: 0.56f, action)
    {
        Head = { new Image(Treasure.Crown).Sized(72 + 14 * place, null).Centered().Spaced(new Insets(Top: 28)) },
        Body =
        {
            new Row(Theme.SmallGap)
            {
                new Label(periodAmount, TextStyles.Amount with { Size = 30 }),
                new Label(title, TextStyles.Subheading),
            }.Aligned(Align.Center).Growing(),
            Button.Secondary(priceLabel, action).Small(),
        },
    };
}
