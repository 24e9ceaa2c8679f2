using Backgammon.Client.Store.Ads.Video;

namespace Backgammon.Client.Store.Ads.Adapters;

/// <summary>Stands in for a network that this build lacks.</summary>
public sealed class NullAdvertisement(AdUnitIds ids) : VideoAdvertisement(ids)
{
    public override VideoAdPlatform? Platform => null;

    public override bool IsLoaded(AdUnitType unit) => false;

    // It stays silent: a failure would move a lazy waterfall on.
    public override void RequestToLoadAd(AdUnitType unit) { }

    public override void Show(AdUnitType unit) => AdLog.Notice("Ad [NULL] Show -> Not Implemented Yet!");
}
