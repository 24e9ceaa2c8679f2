namespace Backgammon.Server.Settings;

/// <summary>A limited-time offer. It ends at its date or, without one, so many seconds after a player has registered.</summary>
public sealed record OfferSettings(
    int Id,
    TranslatedText Title,
    int DiscountPercent,
    int Coin,
    int VipDays,
    int ActiveSeconds = 0,
    DateTimeOffset? Expires = null,
    int Priority = 0,
    bool VipOnly = false);
