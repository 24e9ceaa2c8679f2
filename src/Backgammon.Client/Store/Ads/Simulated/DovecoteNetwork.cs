/*
 * Answers network D's calls without a real network, and reports to the listeners rather than to
 * the caller. Configure has to come first, then PrepareRewardedAd marks a placement as loaded, and
 * Show plays the clip for it. A placement stays loaded until its clip has been watched to the end.
 */
using Backgammon.Client.Store.Ads.Networks;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Store.Ads.Simulated;

/// <summary>A simulated network D, whose only ads are the game's own. It collects nothing, so it has no consent to ask for.</summary>
public sealed class DovecoteNetwork(Lifetime lifetime) : INetworkDSdk
{
    private readonly List<NetworkDListener> _listeners = [];
    private readonly HashSet<string> _loaded = [];
    private bool _isConfigured;

    public void Configure(string appId, bool setUpConsentDialog) => _isConfigured = true;

    public void PrepareRewardedAd(string placementId) => lifetime.AfterLatency(() =>
    {
        // Checked when the latency has passed, not at the call, so a Configure made in between
        // still counts.
        if (_isConfigured && Simulation.Fills(placementId))
        {
            _loaded.Add(placementId);
            _listeners.ForEach(listener => listener.Loaded(placementId));
        }
        else
        {
            _listeners.ForEach(listener => listener.Error(Simulation.NoFill));
        }
    });

    public bool IsLoaded(string placementId) => _loaded.Contains(placementId);

    public void Show(string placementId)
    {
        // A placement that isn't loaded is ignored without a word. If another clip is playing,
        // listeners hear at once of a close without reward.
        if (IsLoaded(placementId) && !AdClip.TryPlay(watched => End(placementId, watched)))
            End(placementId, watched: false);
    }

    public void AddListener(NetworkDListener listener) => _listeners.Add(listener);

    public void RemoveListener(NetworkDListener listener) => _listeners.Remove(listener);

    private void End(string placementId, bool watched)
    {
        // A skipped clip keeps its placement, so it can be shown again without a new load.
        if (watched)
            _loaded.Remove(placementId);
        _listeners.ForEach(listener => listener.Closed(watched));
    }
}
