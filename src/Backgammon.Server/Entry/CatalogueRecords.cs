/*
 * Turns the configured leagues, prices, packs and shop products into the rows that a client
 * receives as static data. Build makes one array for each key by passing a settings list and a row
 * function to Rows, which hands over each item with its place in the list. Many ids and codes are
 * nothing but that place, so reordering a list in the settings renumbers what clients refer to.
 * Nothing is kept between calls.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Server.Settings;
using Keys = Backgammon.Protocol.Catalogues.CatalogueKeys;

namespace Backgammon.Server.Entry;

/// <summary>The catalogues of the static-data record.</summary>
internal static class CatalogueRecords
{
    /// <summary>
    /// Sent as the VIP type of a coin package that brings no VIP time; one that does sends 0.
    /// </summary>
    private const int NoVipPackage = -1;

    public static ParamObject Build(ServerSettings settings, string languageCode)
    {
        var catalogue = settings.Catalogue;
        // Emojis are flattened across packs before they are numbered: with packs of 3 and 2, the
        // second pack's first emoji gets Id 4 though its EmojiId is 0.
        return new()
        {
            [StaticDataKeys.LeaguesData] = Rows(settings.Leagues, League),
            [StaticDataKeys.AvatarsData] = Rows(catalogue.AvatarPrices, Avatar),
            [StaticDataKeys.CardPacksData] = Rows(catalogue.BoardSkins, Skin),
            [StaticDataKeys.MessagePacksData] = Rows(catalogue.MessagePacks, (pack, _) => Pack(pack.Id, pack.Name, pack.Price)),
            [StaticDataKeys.MessagesData] = new ParamObjectArray(catalogue.MessagePacks.SelectMany(pack => Messages(pack, languageCode))),
            [StaticDataKeys.EmojiesPacksData] = Rows(
                catalogue.EmojiPacks, (pack, _) => new(Pack(pack.Id, pack.Name, pack.Price)) { [Keys.Time] = pack.RentalSeconds }),
            [StaticDataKeys.EmojiesData] = Rows(
                catalogue.EmojiPacks.SelectMany(Emojis), (emoji, position) => new(emoji) { [Keys.Id] = position + 1 }),
            [StaticDataKeys.GiftData] = new ParamObjectArray(),
            [StaticDataKeys.GiftPacksData] = new ParamObjectArray(),
            [StaticDataKeys.ShopData] = Rows(catalogue.CoinPackages, Coins),
            [StaticDataKeys.SubscriptionShopData] = Rows(catalogue.Subscriptions, Vip),
        };
    }

    /// <summary>
    /// The position given to toRow counts from 0, so row functions add 1 where an id must start at
    /// 1.
    /// </summary>
    private static ParamObjectArray Rows<T>(IEnumerable<T> items, Func<T, int, ParamObject> toRow) => new(items.Select(toRow));

    private static ParamObject League(LeagueSettings league, int position) => new()
    {
        [Keys.Id] = position + 1,
        [Keys.LeagueId] = league.LeagueId,
        [Keys.Name] = league.Name,
        [Keys.Entry] = league.Entry,
        [Keys.Prize] = league.Prize,
        [Keys.VipPrize] = league.VipPrize,
        [Keys.ScoreWin] = league.ScoreWin,
        [Keys.ScoreLose] = league.ScoreLose,
        [Keys.XpWin] = league.XpWin,
        [Keys.XpLose] = league.XpLose,
        [Keys.LimitMatchCount] = league.LimitMatchCount,
        [Keys.MinRound] = league.MinRound,
        [Keys.TurnTime] = league.TurnTime,
    };

    /// <summary>
    /// The price list holds no codes: a price's index is the avatar's code, so a price inserted
    /// midway shifts all later avatars.
    /// </summary>
    private static ParamObject Avatar(int price, int code) => new() { [Keys.EnumId] = code, [Keys.Price] = price };

    private static ParamObject Skin(BoardSkin skin, int code) =>
        new() { [Keys.EnumId] = code, [Keys.Name] = skin.Name, [Keys.Price] = skin.Price };

    private static ParamObject Pack(int id, string name, int price) => new() { [Keys.Id] = id, [Keys.Name] = name, [Keys.Price] = price };

    /// <summary>
    /// Ids start again at 1 in each pack, so a message is identified only by PackageId and Id
    /// together.
    /// </summary>
    private static IEnumerable<ParamObject> Messages(CannedMessagePack pack, string languageCode) => pack.Messages.Select((text, index) =>
        text.WriteTo(new() { [Keys.PackageId] = pack.Id, [Keys.Id] = index + 1, [Keys.Type] = 0 }, Keys.Message, languageCode));

    /// <summary>
    /// A pack of 3 yields EmojiId 0, 1 and 2; the Id that runs across packs is added in Build.
    /// </summary>
    private static IEnumerable<ParamObject> Emojis(EmojiPack pack) =>
        Enumerable.Range(0, pack.Count).Select(number => new ParamObject { [Keys.EmojiId] = number, [Keys.EmojiPack] = pack.Id });

    private static ParamObject Coins(CoinPackage package, int position) => new(Product(package.ProductId, position, package.BonusPercent))
    {
        [Keys.Coin] = package.Coin,
        [Keys.VipCoin] = package.Coin,
        [Keys.VipPackageType] = package.VipSeconds > 0 ? 0 : NoVipPackage,
        [Keys.VipPackageTime] = package.VipSeconds,
    };

    private static ParamObject Vip(Subscription package, int position) => new(Product(package.ProductId, position, bonusPercent: 0))
    {
        [Keys.Time] = package.Seconds,
        [Keys.Type] = ParamValue.Flag(package.Monthly),
    };

    /// <summary>
    /// Fields common to coin packages and subscriptions. Position counts within one list, so the
    /// third product has Id 3 and Priority 2, and a coin package and a subscription can share an
    /// Id.
    /// </summary>
    private static ParamObject Product(string productId, int position, int bonusPercent) => new()
    {
        [Keys.Id] = position + 1,
        [Keys.ShopItem] = productId,
        [Keys.ShopName] = productId,
        [Keys.Label] = bonusPercent,
        [Keys.Priority] = position,
        [Keys.Active] = ParamValue.Flag(true),
        [Keys.IsVisible] = ParamValue.Flag(true),
    };
}
