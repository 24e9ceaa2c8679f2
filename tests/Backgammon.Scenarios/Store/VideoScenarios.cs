/*
 * Follows a rewarded video from the request to its outcome: paid, skipped, refused, or never
 * found. World takes JSON settings that choose the ad networks and the daily limit, and the shared
 * shop steps make the request. Results are checked on the server's account, on the client's
 * profile or on the screen, and mostly together with IsWaiting, so that a waiting panel left
 * behind fails the test too.
 */
using Backgammon.Client;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Store.Ads;
using Backgammon.Client.Store.Ads.Simulated;
using Backgammon.Scenarios.Lobby;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Store;

/// <summary>Rewarded video, from the shop's button to the server's coins.</summary>
public sealed class VideoScenarios
{
    private const string OnlyNetworkD = """
        { "ads": { "networks": [{ "name": "D", "type": 4, "appId": "a", "freeCoin": "c", "specialGameplay": "s", "dailyReward": "d" }] } }
        """;

    private const string FirstNetworkEmpty = """
        { "ads": { "networks": [
            { "name": "C", "type": 3, "appId": "a", "freeCoin": "", "specialGameplay": "", "dailyReward": "" },
            { "name": "D", "type": 4, "appId": "a", "freeCoin": "c", "specialGameplay": "s", "dailyReward": "d" }] } }
        """;

    [Theory]
    [InlineData("{}")]
    [InlineData(OnlyNetworkD)]
    [InlineData(FirstNetworkEmpty)]
    public void SkippingPaysNothingAndEachWatchedClipPaysOnce(string settings)
    {
        using var world = new World(settings: settings);
        var sara = world.SignUp("Sara", coins: 1000);
        sara.OpenShop();

        sara.AskForVideo();
        sara.Click(Texts.Ads.Skip);
        // Waits past the full length of a clip, so that a payment arriving late for the skipped
        // one would still be caught.
        sara.Wait(AdClip.Seconds + 1);
        Assert.Equal((1000, false), (world.AccountOf(sara).Coin, sara.IsWaiting));

        // A watched clip adds 200 coins, so 1000 becomes 1200 and then 1400. A double payment
        // would already miss the first total.
        foreach (var total in new[] { 1200, 1400 })
        {
            sara.AskForVideo();
            sara.WaitFor(Texts.Toast.GIFT_CODE_MSG2.With(200));
            sara.Wait(5);
            Assert.Equal((total, false), (world.AccountOf(sara).Coin, sara.IsWaiting));
            // The server's account was checked above; this checks that the player is shown the
            // same total.
            Assert.True(sara.Sees(total));
        }

        // Three videos were asked for, but the skipped one is not counted.
        Assert.Equal(2, sara.Platform.Preferences.GetInt("VideoSeenCount"));
    }

    [Fact]
    public void AVideoAtTheTiersStartsADoubleScoreSearch()
    {
        using var world = new World(settings: """{ "store": { "banner": null } }""");
        var sara = world.SignUp("Sara", edit: account => account with { MatchCount = 5 });
        sara.Get<CustomSceneManager>().OpenScene(Statics.SceneNames.League);
        sara.WaitForScene(Statics.SceneNames.League);

        sara.Click(Texts.League.Play, sara.Tier(LeagueType.League3));
        sara.Click(Texts.League.SpecialWatch);
        sara.WaitFor(Texts.Toast.SPECIAL_FEATURE);

        sara.WaitUntil(() => sara.IsSearching && Statics.EnableSpecialGamePlay, seconds: 1);
    }

    [Fact]
    public void WithNoAdTheToastComesAfterTwentySeconds()
    {
        using var world = new World(settings: """{ "ads": { "networks": [] } }""");
        var sara = world.SignUp("Sara");
        sara.OpenShop();
        sara.AskForVideo();

        // Half a second short of twenty there must be no toast, and the wait below allows one more
        // second, so it has to appear between 19.5 and 20.5 seconds.
        sara.Wait(19.5);
        Assert.False(sara.Sees(Texts.Toast.NO_VID));
        // The shop's request is still pending, so a second one must return false and leave its
        // callbacks alone. Never fails the test if one of them runs.
        Assert.False(sara.Get<VideoAdManager>().TryShowAd(DkfAdUnitType.DailyReward, Never, Never, Never));
        sara.WaitFor(Texts.Toast.NO_VID, seconds: 1);
        sara.Step(2);
        Assert.False(sara.IsWaiting);

        static void Never() => Assert.Fail("A refused request was called back.");
    }

    [Fact]
    public void AVideoOverTheLimitPaysNothingAndSaysWhy()
    {
        // With a limit of 0 the very first video is already over it.
        using var world = new World(settings: """{ "videos": { "limit": 0 } }""");
        var sara = world.SignUp("Sara", coins: 1000);
        sara.OpenShop();
        sara.AskForVideo();

        sara.WaitFor("That's all the videos for today. Come back later.");
        sara.Step(2);
        Assert.Equal((1000, false), (sara.Profile.Coin, sara.IsWaiting));
    }
}
