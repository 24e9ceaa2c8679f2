/*
 * Tests how video ad systems pass from one network to the next, using three scripted adapters in a
 * fixed order. The class is itself the list factory: it ignores the units it is given and returns
 * its own adapters, so each test can make them load or fail and count what they were asked.
 * Preloading sets up the system that loads ahead, while the on-demand system and the start-up are
 * built in their own tests.
 */
using Backgammon.Client.Foundation.Utility.Jobs;
using Backgammon.Client.Store.Ads;
using Backgammon.Client.Store.Ads.Simulated;
using Backgammon.Client.Store.Ads.Startup;
using Backgammon.Client.Store.Ads.Video;
using Backgammon.Client.Tests.Foundation;
using Backgammon.Testing;

namespace Backgammon.Client.Tests.Store;

/// <summary>The two waterfalls over the networks, and their start-up.</summary>
public sealed class VideoAdSystemTests : IDisposable, IVideoAdListFactory
{
    private static readonly AdUnitType Unit = DkfAdUnitType.FreeCoin;

    private readonly TestHost _host = FoundationHost.Start();
    private readonly ScriptedAdapter _first = new(VideoAdPlatform.NetworkC);
    private readonly ScriptedAdapter _second = new(VideoAdPlatform.NetworkD);
    private readonly ScriptedAdapter _third = new(VideoAdPlatform.NetworkA);

    public void Dispose() => _host.Dispose();

    IReadOnlyList<VideoAdvertisement> IVideoAdListFactory.Create(IEnumerable<VideoAdUnitData> units) => [_first, _second, _third];

    [Fact]
    public void ALazyWaterfallMovesOnOnceForEachNetworkThatFails()
    {
        Preloading(AdPlatformInitializationType.Lazy);
        Assert.Equal((1, 0), (_first.Requests.Count, _second.Requests.Count));

        _first.Fail(Unit);
        // A second failure from the same network must not move the waterfall on again, or the
        // second network would be asked twice or the third too early.
        _first.Fail(Unit);
        _host.Wait(1);

        Assert.Equal((1, 0), (_second.Requests.Count, _third.Requests.Count));
    }

    [Fact]
    public void TheFirstReadyNetworkShowsAndNoneIsAFailure()
    {
        var system = Preloading(AdPlatformInitializationType.Eager);
        var failures = 0;
        system.FailedToLoad += _ => failures++;

        system.Show(Unit);
        // The third network is ready before the second, yet the second shows: the place in the
        // list decides, not the time of loading. The single failure counted comes from the Show
        // before either was loaded.
        _third.Load(Unit);
        _second.Load(Unit);
        system.Show(Unit);

        Assert.Equal((1, 1, 1, 0), (failures, _third.Requests.Count, _second.Shows, _third.Shows));
    }

    [Theory]
    [InlineData(false, new[] { 0, 1, 3 })]
    [InlineData(true, new[] { 0, 1, 3, 5, 7 })]
    public void LoadingIsRetriedAtTheServersIntervals(bool isEndless, int[] seconds)
    {
        Preloading(AdPlatformInitializationType.Lazy, new AdPlatformSetting(0, [1000, 2000], isEndless));

        _host.Wait(7);

        // Times count from the first request. Intervals of 1000 and 2000 ms give requests at 0, 1
        // and 3 s; an endless setting repeats the last interval, adding 5 and 7. The half second
        // waited in Preloading leaves room for the one at 7.
        Assert.Equal(seconds, _first.Requests.Select(request => (int)Math.Round(request.Second - _first.Requests[0].Second)));
    }

    [Fact]
    public void LoadingRestsWhileItsHandlerLives()
    {
        var handler = _host.Show(new VideoAdLoadingHandler(
            Preloading(AdPlatformInitializationType.Lazy, new AdPlatformSetting(0, [2000], true))));
        // At an interval of 2 s, ten seconds would bring several retries, so a single request
        // shows that the living handler holds them back.
        _host.Wait(10);
        Assert.Single(_first.Requests);

        handler.Destroy();
        _host.Wait(1);
        Assert.Equal(2, _first.Requests.Count);
    }

    [Fact]
    public void TheOnDemandSystemTriesEachNetworkInTurn()
    {
        var system = new SimpleVideoAdSystem(this);
        var failures = 0;
        system.FailedToLoad += _ => failures++;
        system.Initialize([], new AdPlatformSetting(0, [], false), default);

        system.Show(Unit);
        // The order matters, since each failure makes the system ask the next network; only after
        // the third has failed too is one failure reported.
        Array.ForEach([_first, _second, _third], adapter => adapter.Fail(Unit));
        system.Show(Unit);
        _first.Fail(Unit);
        // The second Show starts again at the first network and ends at the second, so the third
        // keeps its single request from the first round.
        _second.Load(Unit);

        Assert.Equal((1, 1, 1), (failures, _second.Shows, _third.Requests.Count));
    }

    [Fact]
    public void StartUpWaitsForTheLastNetworkAndStopsAtABlankAppId()
    {
        var lifetime = _host.App.Lifetime;
        var factory = new AdInitializerFactory(
            new CaravanNetwork(lifetime), new DovecoteNetwork(lifetime), new AdSettings(), _host.Get<JobQueue>());
        var (sound, broken) = (new AdInitializationSystem(factory), new AdInitializationSystem(factory));

        sound.Initialize([new(7, null), new(3, null), new(4, "id")]);
        // The blank id throws out of Initialize itself, and this system stays uninitialized even
        // after the wait. In the list above, 7 and 3 are accepted with no id at all.
        Assert.Throws<InvalidAppIdException>(() => broken.Initialize([new(4, " "), new(3, null)]));
        Assert.False(sound.IsInitialized);
        _host.Wait(1);

        Assert.Equal((true, false), (sound.IsInitialized, broken.IsInitialized));
    }

    private PreLoadBasedVideoAdSystem Preloading(AdPlatformInitializationType type, AdPlatformSetting? setting = null)
    {
        var system = new PreLoadBasedVideoAdSystem(this, _host.App.Lifetime.Own(new VideoAdRetryLoadingStrategy()), [Unit]);
        // Without a setting there are no retry intervals, so any further request in a test comes
        // from the waterfall itself.
        system.Initialize([], setting ?? new AdPlatformSetting(0, [], false), type);
        _host.Wait(0.5);
        return system;
    }
}
