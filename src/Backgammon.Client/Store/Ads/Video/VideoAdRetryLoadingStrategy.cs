/*
 * Each Load starts a retry loop of its own and returns without awaiting it. The loops take their
 * cancellation from _loops, so one Cancel reaches them together, and a fresh source then serves
 * later loads.
 */
using Backgammon.Client.Foundation.Utility;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Store.Ads.Video;

/// <summary>Asks again, at the server's intervals, until the ad has loaded.</summary>
public sealed class VideoAdRetryLoadingStrategy : IVideoAdLoadingStrategy
{
    private CancellationTokenSource? _loops = new();

    public bool IsCancelled { get; private set; }

    public void Load(VideoAdvertisement videoAd, AdUnitType adUnitType, AdPlatformSetting setting)
    {
        IsCancelled = false;
        // An endless loop repeats the last interval; with an empty array there is none to repeat,
        // so the setting is ignored.
        var isEndless = setting.IsEndless && setting.Intervals.Length > 0;
        RetrySystem.Retry(Request, () => !videoAd.IsLoaded(adUnitType), setting.Intervals, setting.InitialDelay, isEndless, _loops)
            .Forget();

        Task Request()
        {
            // An exception from the adapter is logged here and not passed on, so the retry loop
            // sees a finished request and goes by whether the ad is loaded.
            try
            {
                videoAd.RequestToLoadAd(adUnitType);
            }
            catch (Exception failure)
            {
                Log.Warning($"{videoAd.Platform} could not be asked for an ad: {failure.Message}");
            }

            return Task.CompletedTask;
        }
    }

    public void Cancel()
    {
        IsCancelled = true;
        CancellationTokenGenerator.CancelAndCreateNew(ref _loops);
    }

    public void Dispose()
    {
        IsCancelled = true;
        _loops?.Cancel();
        _loops?.Dispose();
        _loops = null;
    }
}
