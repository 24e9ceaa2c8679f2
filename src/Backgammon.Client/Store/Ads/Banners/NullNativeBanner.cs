namespace Backgammon.Client.Store.Ads.Banners;

/// <summary>Stands in where there is no native banner network.</summary>
public sealed class NullNativeBanner : NativeBanner
{
    public override void Request(NativeBannerElement element) => RaiseFailedToLoadEvent(NullBanner.Message);

    public override void Show() => RaiseFailedToShowEvent();
}
