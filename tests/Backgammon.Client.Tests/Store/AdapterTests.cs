/*
 * Runs the two video ad adapters against scripted networks, which report a load, failure or reward
 * only when the test tells them to. Heard turns the adapters' events into lines in _heard, so one
 * list shows both what was raised and in which order. The adapters pass news on through the host's
 * main thread, so nothing is heard until the host steps. The first test checks instead which
 * adapter the factory makes for each network number.
 */
using Backgammon.Client.Foundation.Utility.Jobs;
using Backgammon.Client.Store.Ads;
using Backgammon.Client.Store.Ads.Adapters;
using Backgammon.Client.Store.Ads.Networks;
using Backgammon.Client.Store.Ads.Video;
using Backgammon.Client.Tests.Foundation;
using Backgammon.Protocol.Store;
using Backgammon.Testing;

namespace Backgammon.Client.Tests.Store;

/// <summary>The adapters over the two networks, and the factory that picks one for each network of the server's list.</summary>
public sealed class AdapterTests : IDisposable
{
    private static readonly AdUnitType Coins = DkfAdUnitType.FreeCoin;
    private static readonly AdUnitType Special = DkfAdUnitType.SpecialGameplay;
    private static readonly AdvertisementUnit[] Units = [new(Coins, "coins"), new(Special, "special")];

    private readonly TestHost _host = FoundationHost.Start();
    private readonly NetworkC _networkC = new();
    private readonly NetworkD _networkD = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheFactoryKnowsTwoNetworksAndRefusesAUnitListedTwice()
    {
        var factory = new AndroidVideoAdFactory(_networkC, _networkD, _host.Get<JobQueue>());

        var adapters = new VideoAdListFactory(factory).Create([new(3, Units), new(4, Units), new(5, Units)]);

        // The adapters come in the order of the list: 3 gives network C, 4 gives network D, and 5,
        // which the factory does not know, gives a null adapter and a log entry instead of an
        // exception.
        Assert.Equal([typeof(NetworkCAdvertisement), typeof(NetworkDAdvertisement), typeof(NullAdvertisement)], adapters.Select(ad => ad.GetType()));
        Assert.Contains(_host.Log, entry => entry.Message == "VideoAdvertisement, almondplus does not exist");
        Assert.False(adapters[2].IsLoaded(Coins));
        // ThrowsAny also accepts subclasses of ArgumentException, so the test does not depend on
        // the exact type thrown for the repeated unit.
        Assert.ThrowsAny<ArgumentException>(() => factory.Create(new(3, [new(Coins, "a"), new(Coins, "b")])));
    }

    [Fact]
    public void NetworkCSpeaksOnTheMainThreadAndItsLatestVideoCounts()
    {
        var adapter = Heard(new NetworkCAdvertisement(new AdUnitIds(Units.Select(unit => (unit.Type, unit.UnitId))), _networkC, _host.Get<JobQueue>()));

        adapter.RequestToLoadAd(Coins);
        // Neither an ad nor an error is given, which the adapter must report as a failure of its
        // own wording. The list stays empty until the step, because the answer is only queued.
        _networkC.Complete(null, null);
        Assert.Empty(_heard);
        _host.Step();
        adapter.RequestToLoadAd(Coins);
        // This video cannot be shown and is replaced by the next one before Show. Both loads are
        // still announced, but Show must reach the later video.
        _networkC.Complete(new Video { CanShow = false }, null);
        adapter.RequestToLoadAd(Coins);
        var latest = new Video();
        _networkC.Complete(latest, null);
        _host.Step();
        adapter.Show(Coins);
        latest.Reward();
        latest.Close();
        // DailyReward is not among Units, so this request must not reach the network: the three
        // made for coins remain the total checked below.
        adapter.RequestToLoadAd(DkfAdUnitType.DailyReward);
        _host.Step();

        Assert.Equal(["failed free coin: Ad is null after load.", "loaded free coin", "loaded free coin", "reward free coin", "closed free coin"], _heard);
        Assert.Equal((1, 3), (latest.Shows, _networkC.Requests.Count));
    }

    [Fact]
    public void NetworkDSpeaksOnlyForTheUnitShownLastAndHasOneListenerForEach()
    {
        var adapter = Heard(new NetworkDAdvertisement(new AdUnitIds(Units.Select(unit => (unit.Type, unit.UnitId))), _networkD, _host.App.MainThread));

        adapter.RequestToLoadAd(Coins);
        // Kept so that the test can prove that the second request for the same unit replaces this
        // listener rather than adding one beside it.
        var first = _networkD.Listeners.Single();
        adapter.RequestToLoadAd(Coins);
        adapter.RequestToLoadAd(Special);
        // The network tells both listeners, yet no unit has been shown so far, so neither may pass
        // the error on.
        _networkD.Tell(listener => listener.Error("no fill"));
        _host.Step();
        Assert.Empty(_heard);

        adapter.Show(Coins);
        _networkD.Tell(listener => listener.Loaded("coins"));
        // The flag decides the event: false is heard as closed and true as a reward. Both
        // listeners get each call, but only the one for coins, the unit shown last, speaks, so
        // three calls give three lines.
        _networkD.Tell(listener => listener.Closed(false));
        _networkD.Tell(listener => listener.Closed(true));
        _host.Step();

        Assert.DoesNotContain(first, _networkD.Listeners);
        // Three requests for two units leave two listeners, one for coins and one for special.
        Assert.Equal(2, _networkD.Listeners.Count);
        Assert.Equal(["loaded free coin", "closed free coin", "reward free coin"], _heard);
    }

    /// <summary>
    /// Subscribes before the adapter is used and returns it with its own type, so that creation and
    /// listening fit in one expression.
    /// </summary>
    private T Heard<T>(T adapter) where T : VideoAdvertisement
    {
        adapter.Loaded += (_, unit) => _heard.Add($"loaded {unit.Name}");
        adapter.Closed += (_, unit) => _heard.Add($"closed {unit.Name}");
        adapter.PlayerEarnedReward += (_, unit) => _heard.Add($"reward {unit.Name}");
        adapter.FailedToLoad += (_, error) => _heard.Add($"failed {error.AdUnitType.Name}: {error.Message}");
        return adapter;
    }

    /// <summary>Completes each load when the test says, from no particular thread.</summary>
    private sealed class NetworkC : INetworkCSdk
    {
        public List<(string UnitId, Action<IRewardedAd?, string?> Completed)> Requests { get; } = [];

        public void Initialize(IReadOnlyList<string> testDeviceIds, bool pauseInBackground, Action completed) => completed();

        public void LoadRewardedAd(string unitId, Action<IRewardedAd?, string?> completed) => Requests.Add((unitId, completed));

        public IBannerAd CreateBanner(string unitId, BannerPosition position) => throw new NotSupportedException();

        /// <summary>
        /// Answers the latest request only; an earlier one can no longer be completed once another
        /// has been made, and with no request at all the index throws.
        /// </summary>
        public void Complete(IRewardedAd? ad, string? error) => Requests[^1].Completed(ad, error);
    }

    private sealed class Video : IRewardedAd
    {
        private Action? _rewarded;

        public event Action? Closed;

        /// <summary>
        /// The empty accessors satisfy the interface without keeping the handlers, as this video
        /// never raises the event.
        /// </summary>
        public event Action? ImpressionRecorded { add { } remove { } }

        public event Action<string>? Failed { add { } remove { } }

        public bool CanShow { get; init; } = true;

        public int Shows { get; private set; }

        public void Show(Action rewarded) => (_rewarded, Shows) = (rewarded, Shows + 1);

        /// <summary>
        /// Does nothing before the first Show, since the callback is handed over there.
        /// </summary>
        public void Reward() => _rewarded?.Invoke();

        public void Close() => Closed?.Invoke();
    }

    /// <summary>Tells every registered listener, as the network does.</summary>
    private sealed class NetworkD : INetworkDSdk
    {
        public List<NetworkDListener> Listeners { get; } = [];

        public void Configure(string appId, bool setUpConsentDialog) { }

        public void PrepareRewardedAd(string placementId) { }

        public bool IsLoaded(string placementId) => false;

        public void Show(string placementId) { }

        public void AddListener(NetworkDListener listener) => Listeners.Add(listener);

        public void RemoveListener(NetworkDListener listener) => Listeners.Remove(listener);

        /// <summary>
        /// Goes through a copy, because a listener that adds or removes listeners while being told
        /// would otherwise break the enumeration.
        /// </summary>
        public void Tell(Action<NetworkDListener> say) => Listeners.ToList().ForEach(say);
    }
}
