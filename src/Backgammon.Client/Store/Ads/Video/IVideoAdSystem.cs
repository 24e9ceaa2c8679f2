namespace Backgammon.Client.Store.Ads.Video;

/// <summary>Shows a rewarded video from whichever network has one, and reports how it ended.</summary>
public interface IVideoAdSystem
{
    /// <summary>No network had an ad to show.</summary>
    event Action<AdErrorEventArgs>? FailedToLoad;

    event Action<VideoAdPlatform?, AdErrorEventArgs>? FailedToShow;

    event Action<VideoAdPlatform?, AdUnitType>? Closed, Showing, PlayerEarnedReward;

    bool IsInitialized { get; }

    void Initialize(IEnumerable<VideoAdUnitData> videoAdUnits, AdPlatformSetting adSetting, AdPlatformInitializationType type);

    bool IsReadyToShow(AdUnitType unit);

    void Show(AdUnitType unit);

    /// <summary>Stops loading in the background.</summary>
    void Cancel();

    /// <summary>Starts loading in the background, from the first network.</summary>
    void ApplyPreloadPolicy();
}
