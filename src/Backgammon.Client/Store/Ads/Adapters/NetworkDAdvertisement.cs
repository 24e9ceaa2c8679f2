/*
 * Keeps one listener per unit and turns the network's callbacks into the base class's events.
 * RequestToLoadAd prepares the ad and renews the listener, Show notes the unit, and Relay compares
 * the two on the main thread.
 */
using Backgammon.Client.Store.Ads.Networks;
using Backgammon.Client.Store.Ads.Video;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Store.Ads.Adapters;

/// <summary>Network D's adapter. The network tells every listener everything, so only the one for the unit shown last speaks up.</summary>
public sealed class NetworkDAdvertisement(AdUnitIds ids, INetworkDSdk sdk, MainThread mainThread) : VideoAdvertisement(ids)
{
    private readonly Dictionary<AdUnitType, NetworkDListener> _listeners = [];
    private AdUnitType? _lastShown;

    public override VideoAdPlatform Platform => VideoAdPlatform.NetworkD;

    public override bool IsLoaded(AdUnitType unit) => AdUnitIds.TryGetValue(unit, out var id) && sdk.IsLoaded(id);

    public override void RequestToLoadAd(AdUnitType unit)
    {
        if (!AdUnitIds.TryGetValue(unit, out var id))
            return;

        sdk.PrepareRewardedAd(id);
        // The old listener must go before the new one takes its place, or a reloaded unit would
        // raise its events twice.
        if (_listeners.Remove(unit, out var replaced))
            sdk.RemoveListener(replaced);
        sdk.AddListener(_listeners[unit] = new NetworkDListener(
            reason => Relay(unit, _ => RaiseFailedToLoadEvent(new AdErrorEventArgs(reason, unit))),
            _ => Relay(unit, RaiseLoadedEvent),
            isRewarded => Relay(unit, isRewarded ? RaisePlayerEarnedRewardEvent : RaiseClosedEvent)));
    }

    public override void Show(AdUnitType unit)
    {
        if (!AdUnitIds.TryGetValue(unit, out var id))
            return;

        AdLog.Notice($"Ad [{Platform}] Show");
        // Set before the call, so callbacks that come while the ad is starting already match.
        _lastShown = unit;
        sdk.Show(id);
    }

    private void Relay(AdUnitType unit, Action<AdUnitType> raise) => mainThread.Post(() =>
    {
        // Tested when the posted action runs, not when the callback came: if B is shown while one
        // for A is still queued, A's is dropped.
        if (unit.Equals(_lastShown))
            raise(unit);
    });
}
