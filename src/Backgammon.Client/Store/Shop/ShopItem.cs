/*
 * Builds the shop card for one coin package: an arched card with a picture and ribbon at the head,
 * and the contents and a button below. Build asks Contents for the amount and VIP pill and
 * BonusBadge for the tilted badge, while VipText turns a period in seconds into words. The card
 * and its button run the same action, which the caller supplies.
 */
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Store.Vip;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Store.Shop;

/// <summary>The card of one coin package.</summary>
public sealed class ShopItem(CoinShopItem item, int colour, Action clicked) : View
{
    public const string FreeItemId = "free_coin";
    public const float CardWidth = 189;

    private const int NoVipPart = -1;
    private const string Table = "Shop";

    // In the order of the heaps that picture them.
    private static readonly string[] KnownIds = [FreeItemId, "small_coin", "medium_coin", "big_coin", "very_big_coin", "luxury_coin"];

    private bool IsFree => item.ShopItem == FreeItemId;

    /// <summary>
    /// A period that is no whole year, month or week reads as days: 2,592,000 seconds is 30 days,
    /// so one month, while 864,000 is 10 days. Zero counts as zero years, fails the guard and ends
    /// as zero days.
    /// </summary>
    public static Text VipText(long seconds) => VipTimeHelper.GetVipTime(seconds) switch
    {
        // The day text with a count of years would offer a day for each year.
        (var count, VipTimeHelper.TimeUnit.Year) when count > 0 => Texts.Shop.PLUS_VIP_YEAR.With((long)count),
        (var count, VipTimeHelper.TimeUnit.Month) => Texts.Shop.PLUS_VIP_MONTH.With((long)count),
        (var count, VipTimeHelper.TimeUnit.Week) => Texts.Shop.PLUS_VIP_WEEK.With((long)count),
        (var count, _) => Texts.VIP.PLUS_VIP_DAY.With((long)count),
    };

    protected override Node Build()
    {
        // An unknown id gives -1, and the ribbon then shows the general coins caption instead of
        // looking up a text under that id.
        var size = Array.IndexOf(KnownIds, item.ShopItem);
        var card = new ArchCard(colour, headShare: 0.54f, clicked) { Name = item.ShopItem };
        card.Head.Add(new Image(IsFree ? Illustrations.VideoReward : Treasure.Heap(size)).Spaced(new Insets(4, 30, 4, 16)));
        card.Head.Add(new RibbonLabel(size < 0 ? Texts.Shop.Coins : new TextKey(Table, item.ShopItem))
            .Aligned(null, Align.End).Spaced(new Insets(Start: 4, End: 4, Bottom: -18)));
        if (item.Label != 0)
            card.Head.Add(BonusBadge().Aligned(Align.End, Align.Start).Spaced(new Insets(Top: 4, End: -6)));

        card.Body.Add(Contents().Growing().Spaced(new Insets(Top: 14)));
        card.Body.Add(IsFree ? Button.Secondary(Texts.Shop.FREE, clicked).WithIcon(Icons.Play) : Button.Primary(Texts.Shop.Buy, clicked));
        return card;
    }

    private Column Contents()
    {
        var contents = new Column { Justify = Align.Center, CrossAlign = Align.Center };
        if (!IsFree)
            contents.Add(new CoinAmount(item.Coin, 26));
        // VIP time is shown for each package type except -1, on the free package too.
        if (item.VipPackageType != NoVipPart)
            contents.Add(new VipPill(VipText(item.VipPackageTime)));
        return contents;
    }

    private Node BonusBadge() => new Node
    {
        new Image(Badges.Level),
        new Label(Texts.Shop.Bonus.With(item.Label), TextStyles.Subheading with { Size = 15 }).OneLine().CenterText(),
    }.Sized(68, 68).With(badge => badge.Rotation = 8);
}
