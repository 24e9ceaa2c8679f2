/*
 * Fixes the field names of a purchase: the item's type and id that go out, and the player's values
 * and refusals that can come back. Two of them are borrowed from the player's own keys.
 */
using Backgammon.Protocol.Player;

namespace Backgammon.Protocol.Catalogues;

/// <summary>Keys of a purchase and its answer.</summary>
public static class PurchaseKeys
{
    public const string ItemType = "itemType";
    public const string ItemId = "itemId";

    public const string PlayerCoin = "playerCoin";
    public const string PlayerXp = "playerXp";
    /// <summary>
    /// Taken from PlayerKeys, as EndOfTime is, so a change of the text there carries over to the
    /// purchase answer.
    /// </summary>
    public const string PlayerLevel = PlayerKeys.PlayerLevel;
    public const string PlayerAvatar = "playerAvatar";
    public const string PlayerCardPack = "playerCardPack";
    public const string PlayerMessagePack = "playerMessagePack";
    public const string PlayerEmojiPack = "playerEmojiPack";
    public const string EndOfTime = PlayerKeys.EndOfTime;

    // The refusals count by their presence.
    public const string AlreadyHas = "alreadyHas";
    public const string NotEnoughCoin = "notEnoughCoin";
}
