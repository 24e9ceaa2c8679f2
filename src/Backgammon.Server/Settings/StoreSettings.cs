namespace Backgammon.Server.Settings;

/// <summary>The free VIP period, the offers and the announcements.</summary>
/// <param name="FreeVipId">Raising it lets every player claim the free period once more.</param>
/// <param name="EventOffers">The banners for a player who is short of a tier's entry fee.</param>
public sealed record StoreSettings(
    int FreeVipId,
    int FreeVipSeconds,
    IReadOnlyList<OfferSettings> Offers,
    NoticeSettings? Notice,
    BannerSettings? Banner,
    IReadOnlyList<BannerSettings> EventOffers);
