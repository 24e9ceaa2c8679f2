/*
 * Checks that a banner which has loaded stays out of sight until Show is called, for native
 * banners drawn by the scene and for plain ones. Both tests initialize a system with the same
 * Units and register a network under number 3 at most. The native test also runs without that
 * network and then expects a logged failure in place of the advertisement.
 */
using Backgammon.Client.App;
using Backgammon.Client.Store.Ads.Banners;
using Backgammon.Client.Store.Ads.Simulated;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Scenes;
using Backgammon.Testing;

namespace Backgammon.Client.Tests.Store;

/// <summary>The two banner paths, with and without a network behind them.</summary>
public sealed class BannerTests
{
    private const string SceneName = "Sponsored";

    /// <summary>
    /// Number 1 has no banners and no network registered, so the systems have to get past it to
    /// reach the strip of number 3.
    /// </summary>
    private static readonly BannerUnitData[] Units = [new(1, []), new(3, [new(0, "strip")])];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANativeBannerShowsOnlyOnRequestAndOnlyWithANetwork(bool hasNetwork)
    {
        using var host = new TestHost(services =>
            services.Bind<NativeBannerFactory>().Bind<NativeBannerSystem>().AddScene<EmptyScene>(SceneName).AddNativeBanner());
        var network = new TeaHouse();
        if (hasNetwork)
            host.Get<NativeBannerFactory>().Networks[3] = _ => network;
        host.Open(SceneName);

        // TeaHouse reports itself loaded within the request, so the missing text after this step
        // shows that loading alone displays nothing.
        host.Get<INativeBannerSystem>().Initialize(Units);
        host.Step();
        Assert.False(host.Sees("Tea"));
        host.Get<INativeBannerController>().Show();
        host.Step();

        Assert.Equal(hasNetwork, host.Sees("Tea"));
        Assert.Equal(!hasNetwork, host.Log.Any(entry => entry.Message == "OnLoadingFailed Banner error, Null pattern (Empty Banner)"));
        if (hasNetwork)
            host.Click("Order");
        // Without a network nothing is clicked and the flag stays false, so one assertion serves
        // both cases.
        Assert.Equal(hasNetwork, network.WasClicked);
    }

    [Fact]
    public void APlainBannerLoadsHidden()
    {
        using var host = new TestHost();
        using var banner = new NetworkCBanner("strip", new CaravanNetwork(host.App.Lifetime));
        var system = new BannerSystem(new BannerFactory { Networks = { [3] = _ => banner } });
        // The position is passed as a name, and one that the banner does not know must be refused
        // rather than replaced by a default.
        Assert.Throws<ArgumentOutOfRangeException>(() => banner.Request("Middle"));

        system.Initialize(Units);
        host.WaitUntil(() => system.IsLoaded);
        Assert.False(host.Sees(Texts.Ads.FriendsTitle));

        system.Show();
        host.WaitFor(Texts.Ads.FriendsTitle);
    }

    private sealed class EmptyScene : Scene
    {
        protected override Node Build() => [];
    }

    private sealed class TeaHouse : NativeBanner
    {
        public bool WasClicked { get; private set; }

        public override void Request(NativeBannerElement element) => RaiseLoadedEvent();

        /// <summary>
        /// Hands over the texts and the click action only now, so "Tea" cannot appear before Show.
        /// </summary>
        public override void Show() =>
            RaiseReadyToShowEvent(new NativeBannerData("Tea", "Freshly brewed.", "Order", () => WasClicked = true));
    }
}
