namespace Backgammon.Client.Store.Ads.Banners;

/// <summary>Makes native banners.</summary>
public sealed class NativeBannerFactory() : BannerTable<NativeBanner>(() => new NullNativeBanner());
