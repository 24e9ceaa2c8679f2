/*
 * Loads, keeps and shows one rewarded ad per unit. RequestToLoadAd asks the network,
 * OnLoadCompleted stores the ad and hooks up its callbacks, and Show plays the stored one if it
 * can still be shown.
 */
using Backgammon.Client.Foundation.Utility.Jobs;
using Backgammon.Client.Store.Ads.Networks;
using Backgammon.Client.Store.Ads.Video;

namespace Backgammon.Client.Store.Ads.Adapters;

/// <summary>Network C's adapter. Each callback only queues a job, so events come on the main thread and in the network's order.</summary>
public sealed class NetworkCAdvertisement(AdUnitIds ids, INetworkCSdk sdk, JobQueue jobs) : VideoAdvertisement(ids)
{
    private readonly Dictionary<AdUnitType, IRewardedAd> _ads = [];

    public override VideoAdPlatform Platform => VideoAdPlatform.NetworkC;

    /// <summary>
    /// False both when no ad was stored and when the stored one cannot be shown.
    /// </summary>
    public override bool IsLoaded(AdUnitType unit) => _ads.GetValueOrDefault(unit) is { CanShow: true };

    public override void RequestToLoadAd(AdUnitType unit)
    {
        // A unit without an id is skipped silently: no request goes out and no event follows.
        if (AdUnitIds.TryGetValue(unit, out var id))
            sdk.LoadRewardedAd(id, (ad, error) => jobs.AddJob(() => OnLoadCompleted(unit, ad, error)));
    }

    public override void Show(AdUnitType unit)
    {
        AdLog.Notice($"Ad [{Platform}] Show");
        if (IsLoaded(unit))
            _ads[unit].Show(() => jobs.AddJob(() => RaisePlayerEarnedRewardEvent(unit)));
    }

    private void OnLoadCompleted(AdUnitType unit, IRewardedAd? ad, string? error)
    {
        if (error is not null || ad is null)
        {
            RaiseFailedToLoadEvent(new AdErrorEventArgs(error ?? "Ad is null after load.", unit));
            return;
        }

        // The ad is stored before the loaded event is raised, so a handler that calls IsLoaded or
        // Show at once finds it.
        _ads[unit] = ad;
        ad.Closed += () => jobs.AddJob(() => RaiseClosedEvent(unit));
        ad.Failed += message => jobs.AddJob(() => RaiseFailedToShowEvent(new AdErrorEventArgs(message, unit)));
        ad.ImpressionRecorded += () => jobs.AddJob(() => RaiseShowingEvent(unit));
        RaiseLoadedEvent(unit);
    }
}
