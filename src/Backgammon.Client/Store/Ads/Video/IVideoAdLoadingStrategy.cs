namespace Backgammon.Client.Store.Ads.Video;

/// <summary>How an adapter is made to load an ad.</summary>
public interface IVideoAdLoadingStrategy : IDisposable
{
    bool IsCancelled { get; }

    void Load(VideoAdvertisement videoAd, AdUnitType adUnitType, AdPlatformSetting setting);

    void Cancel();
}
