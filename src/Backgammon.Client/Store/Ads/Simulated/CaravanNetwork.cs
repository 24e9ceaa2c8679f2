/*
 * Answers network C's calls without a real network. Initialization and video loads complete after
 * the simulated latency on the given lifetime, and whether a unit has an ad depends only on its id
 * not being blank. A loaded video plays the shared clip.
 */
using Backgammon.Client.Store.Ads.Networks;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Store.Ads.Simulated;

/// <summary>A simulated network C, whose only ads are the game's own.</summary>
public sealed class CaravanNetwork(Lifetime lifetime) : INetworkCSdk
{
    public void Initialize(IReadOnlyList<string> testDeviceIds, bool pauseInBackground, Action completed) =>
        lifetime.AfterLatency(completed);

    /// <summary>
    /// Passes either an ad or a message, with null for the other.
    /// </summary>
    public void LoadRewardedAd(string unitId, Action<IRewardedAd?, string?> completed) => lifetime.AfterLatency(() =>
    {
        if (Simulation.Fills(unitId))
            completed(new Video(), null);
        else
            completed(null, Simulation.NoFill);
    });

    public IBannerAd CreateBanner(string unitId, BannerPosition position) => new CaravanBanner(unitId, position);

    private sealed class Video : IRewardedAd
    {
        public event Action? Closed, ImpressionRecorded;

        public event Action<string>? Failed;

        // A skipped video stays on offer, since the game loads a new one only after a reward.
        public bool CanShow { get; private set; } = true;

        public void Show(Action rewarded)
        {
            // If another clip is playing, only Failed is raised; neither the reward nor Closed
            // follows.
            if (!AdClip.TryPlay(watched => End(watched, rewarded)))
                Failed?.Invoke("Another ad is showing.");
            else
                ImpressionRecorded?.Invoke();
        }

        private void End(bool watched, Action rewarded)
        {
            // Updated before the callbacks, so that a handler asking CanShow sees a watched video
            // as spent. The reward comes before Closed.
            CanShow = !watched;
            if (watched)
                rewarded();
            Closed?.Invoke();
        }
    }
}
