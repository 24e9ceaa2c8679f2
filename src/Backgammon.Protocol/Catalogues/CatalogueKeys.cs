/*
 * Fixes the spelling of the catalogue fields as compile-time constants and runs no code of its
 * own. One flat set serves rows of several kinds, from match entries to message packs and shop
 * items, so a row need not hold a value for each key. The texts are matched letter for letter, and
 * a changed one has to change on both ends of the connection. Since constants are copied into the
 * code that uses them, assemblies that refer to them must be rebuilt too.
 */
namespace Backgammon.Protocol.Catalogues;

/// <summary>Keys of the rows of the item catalogues.</summary>
public static class CatalogueKeys
{
    public const string Id = "id";
    public const string Name = "name";
    public const string Price = "price";
    public const string EnumId = "enumId";
    public const string Time = "time";
    public const string Type = "type";

    public const string Entry = "entry";
    public const string Prize = "prize";
    public const string VipPrize = "vipPrize";
    public const string ScoreWin = "scoreWin";
    public const string ScoreLose = "scoreLose";
    public const string XpWin = "xpWin";
    public const string XpLose = "xpLose";
    /// <summary>
    /// Starts with a capital, unlike its neighbours, so a lookup under "leagueId" would miss it.
    /// </summary>
    public const string LeagueId = "LeagueId";
    public const string LimitMatchCount = "limitMatchCount";
    public const string MinRound = "minRound";
    public const string TurnTime = "turnTime";

    public const string PackageId = "packageId";
    public const string Message = "message";
    public const string EmojiId = "emojiId";
    public const string EmojiPack = "emojiPack";
    public const string GiftId = "giftId";
    public const string GiftPackId = "giftPackId";

    public const string Active = "active";
    public const string Coin = "coin";
    public const string Label = "label";
    public const string Priority = "priority";
    public const string ShopItem = "shopItem";
    public const string ShopName = "shopName";
    public const string VipCoin = "vipCoin";
    public const string VipPackageTime = "vipPackageTime";
    public const string VipPackageType = "vipPackageType";
    public const string IsVisible = "isVisible";
}
