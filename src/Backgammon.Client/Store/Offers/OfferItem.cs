/*
 * Draws an offer as a wide button that leads to PaidPackages.Buy, and counts its time down on the
 * _timer label. Awake starts the count from the seconds given to the constructor. When it runs
 * out, the card calls the delete action with itself and the offer's id, and leaves its own removal
 * to the owner.
 */
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Utility;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Store.Vip;
using Backgammon.Engine.Core;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Store.Offers;

/// <summary>One limited-time offer: its discount, what it holds and the time that it has left.</summary>
public sealed class OfferItem(OfferInfo offer, long secondsLeft, Action<OfferItem, int> delete) : View
{
    /// <summary>
    /// Shown for a coin amount below 1 and for VIP days of 0 or less.
    /// </summary>
    private const string Nothing = "--------";

    private static readonly Tone Crimson = new(Colors.Rgb(0xA12738), Colors.Rgb(0x6B1523), Colors.Rgb(0x460D18), Palette.Ivory);

    private readonly Label _timer = new Label(style: TextStyles.Strong).OneLine();

    /// <summary>
    /// Splits the days into whole weeks and a rest, and names both only if both are above zero.
    /// With a week of 7 days, 10 gives 1 week and 3 days, 14 has no rest and stays 14 days, and 0
    /// gives the dashes.
    /// </summary>
    public static Text VipDaysText(int days) => Math.DivRem(days, VipTimeHelper.DaysInWeek) switch
    {
        ( > 0 and var weeks, > 0 and var rest) => Texts.Offers.FreeWeeksAndDays.With(weeks, rest),
        _ => days > 0 ? Texts.Offers.FreeDays.With(days) : Nothing,
    };

    protected override Node Build() => Button.Tile(Crimson, new Row(12)
    {
        new Image(Treasure.Gift, 68),
        new Column(2)
        {
            new Label(() => offer.TitleIn(App.Localizer.SelectedLocale.Code), TextStyles.Heading with { Size = 22 }).OneLine(),
            new Row(Theme.SmallGap)
            {
                new CoinAmount(offer.OfferCoin < 1 ? Nothing : (Text)offer.OfferCoin, 18),
                new Image(Treasure.Crown, 26).Spaced(new Insets(Start: Theme.SmallGap)),
                new Label(VipDaysText(offer.OfferVIPDay), TextStyles.Strong).OneLine().Growing(),
            },
        }.Growing(),
        new Column(2)
        {
            // The offers' fixed formats stand in the tables, exactly in Persian, since an English player could not read them.
            new RibbonLabel(Texts.Offers.Discount.With(offer.DiscountPercend)),
            new Row(6) { new Icon(Icons.Timer, 18, Palette.Gold), _timer }.Aligned(Align.Center),
        }.Sized(190, null),
    }.Spaced(Insets.Symmetric(0, -Theme.SmallGap)), PaidPackages.Buy);

    protected override void Awake() => StartOfferTimer(secondsLeft).Forget();

    protected override void OnDestroy() => Log.Info("**: Stop OfferTimer");

    private async Task StartOfferTimer(long seconds)
    {
        Log.Info("**: Start OfferTimer");
        await Lifetime.EachSecondLeft(seconds, left => _timer.Text = OfferTime.Words(left));

        // Comes after the whole count, so the owner drops the offer and the card together.
        delete(this, offer.Id);
    }
}
