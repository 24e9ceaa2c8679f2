/*
 * Translates an account snapshot into the keyed objects sent to the client. Balance needs nothing
 * but the snapshot, so it is static and PlayerFeature can answer with it alone. Build starts from
 * the same balance, adds the rest of the account and then asks the inventory for the player's
 * items, with one query for each of four types. The account's values, VIP state included, are as
 * old as the snapshot, while the items are looked up during the call.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Catalogues;
using Backgammon.Protocol.Player;

namespace Backgammon.Server.Players;

/// <summary>An account in the forms that the client reads.</summary>
public sealed class PlayerRecord(Inventory inventory)
{
    /// <summary>Coins, level and VIP period, always together: the client reads a missing one as 0.</summary>
    public static ParamObject Balance(Account account) => new()
    {
        [PlayerKeys.Coin] = account.Coin,
        [PlayerKeys.Xp] = account.Xp,
        [PlayerKeys.PlayerLevel] = account.Level,
        [PlayerKeys.IsVip] = ParamValue.Flag(account.IsVip),
        [PlayerKeys.StartOfSubscription] = account.VipStart,
        [PlayerKeys.EndOfSubscription] = account.VipEnd,
    };

    /// <summary>The account's part of the player record. Features add the keys of their own tables, which read as 0 until then.</summary>
    public ParamObject Build(Account account) => new(Balance(account))
    {
        [PlayerKeys.Id] = account.Id,
        [PlayerKeys.Name] = account.Name,
        [PlayerKeys.FlagCode] = account.FlagCode,
        [PlayerKeys.LanguageCode] = account.LanguageCode,
        [PlayerKeys.Level] = account.Level,
        [PlayerKeys.Score] = account.Score,
        [PlayerKeys.DailyScore] = account.DailyScore,
        [PlayerKeys.WeeklyScore] = account.WeeklyScore,
        [PlayerKeys.VipScore] = account.VipScore,
        [PlayerKeys.AvatarCode] = account.AvatarCode,
        [PlayerKeys.CardPackCode] = account.CardPackCode,
        [PlayerKeys.ChangeNameCount] = account.ChangeNameCount,
        [PlayerKeys.MatchCount] = account.MatchCount,
        [PlayerKeys.WinRate] = account.WinRate,
        [PlayerKeys.MarsCount] = account.MarsCount,
        [PlayerKeys.NardCount] = account.NardCount,
        [PlayerKeys.InvitePrefix] = account.InvitePrefix,
        [PlayerKeys.PlayerAvatars] = Owned(account, ItemType.Avatar, item => new() { [PlayerKeys.AvatarId] = item.Id }),
        [PlayerKeys.PlayerCardPacks] = Owned(account, ItemType.CardPack, item => new() { [PlayerKeys.CardPackId] = item.Id }),
        [PlayerKeys.PlayerMessagePacks] = Owned(account, ItemType.MessagePack, item => new() { [PlayerKeys.MessagePackId] = item.Id }),
        [PlayerKeys.PlayerEmojiePacks] = Owned(
            account, ItemType.EmojiPack, item => new() { [PlayerKeys.EmojiPackId] = item.Id, [PlayerKeys.EndOfTime] = (double)item.Until }),
    };

    /// <summary>
    /// Makes one row for each item, in order of item id, with toRow choosing the key that the type
    /// uses. Rentals that have ended are left out. An item that is free and was never bought is
    /// missing as well, although Inventory.Has grants it.
    /// </summary>
    private ParamObjectArray Owned(Account account, ItemType type, Func<OwnedItem, ParamObject> toRow) =>
        new(inventory.List(account.Id, type).Select(toRow));
}
