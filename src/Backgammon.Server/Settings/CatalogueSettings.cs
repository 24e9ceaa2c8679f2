namespace Backgammon.Server.Settings;

/// <summary>Everything that can be bought. What costs nothing is everybody's.</summary>
/// <param name="AvatarPrices">By avatar code.</param>
public sealed record CatalogueSettings(
    IReadOnlyList<int> AvatarPrices,
    IReadOnlyList<BoardSkin> BoardSkins,
    IReadOnlyList<CannedMessagePack> MessagePacks,
    IReadOnlyList<EmojiPack> EmojiPacks,
    IReadOnlyList<CoinPackage> CoinPackages,
    IReadOnlyList<Subscription> Subscriptions);
