using Backgammon.Engine.Core;

namespace Backgammon.Client.Store.Ads.Video;

/// <summary>The log lines that both video ad systems write about their adapters.</summary>
internal static class AdapterLog
{
    /// <summary>Subscribe this first, so that an event is logged before it is acted on.</summary>
    public static void Follow(VideoAdvertisement adapter)
    {
        adapter.Loaded += Info("OnLoaded");
        adapter.Showing += Info("OnShowing");
        adapter.PlayerEarnedReward += Info("OnPlayerEarnedReward");
        adapter.Closed += Info("OnClosed");
        adapter.FailedToLoad += Error("OnFailedToLoad");
        adapter.FailedToShow += Error("OnFailedToShow");
    }

    public static void Shown(VideoAdvertisement adapter, AdUnitType unit) =>
        AdLog.LogInfo("Show", $"Show Video Ad - Platform: {adapter.Platform}, AdUnitType: {unit.Name}");

    public static void FailedToInitialize(Exception failure) =>
        Log.Warning($"Exception when initializing VideoAdSystem: {failure.Message}");

    private static Action<VideoAdvertisement, AdUnitType> Info(string title) =>
        (adapter, unit) => AdLog.LogInfo(title, $"{adapter.Platform}, {unit.Name}");

    private static Action<VideoAdvertisement, AdErrorEventArgs> Error(string title) =>
        (adapter, error) => AdLog.LogError(title, $"{adapter.Platform}, {error.AdUnitType.Name}, {error.Message}");
}
