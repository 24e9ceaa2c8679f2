namespace Backgammon.Client.Store.Ads.Banners;

/// <summary>Makes plain banners.</summary>
public sealed class BannerFactory() : BannerTable<Banner>(() => new NullBanner());
