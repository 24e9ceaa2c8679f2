/*
 * Covers what the store puts in front of a player: the announcement banner, timed offers and the
 * answer to a tier that is too expensive. The server's settings decide when each appears and for
 * how long, so most scenarios start a world with settings of their own and then move its time past
 * the limits. One scenario needs no server and shows the banner alone in a test host. A banner
 * counts as up while one can be found in the client's view.
 */
using Backgammon.Client;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Store.Announcements;
using Backgammon.Engine.Input;
using Backgammon.Engine.Localization;
using Backgammon.Scenarios.Lobby;
using Backgammon.Testing;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Store;

/// <summary>Announcements and offers.</summary>
public sealed class OfferScenarios
{
    /// <summary>
    /// Due after one match, closes itself after 5 seconds and can be reopened from its icon for 40.
    /// </summary>
    private const string Announcing = """
        { "store": { "banner": { "afterMatches": 1, "closeSeconds": 5, "lastsSeconds": 40, "link": "https://example.org/cup" } } }
        """;

    [Fact]
    public void AnAnnouncementShowsOnceClosesByItsTimerAndReopensFromItsIcon()
    {
        using var world = new World(settings: Announcing);
        var sara = world.SignUp("Sara", edit: account => account with { MatchCount = 1 });

        sara.WaitFor(Texts.Shop.AcceptCountdown.With("LET'S GO", "03"));
        // With the countdown at 3, the timer has to close the banner well within 4.5 seconds.
        sara.WaitUntil(() => !IsBannerUp(sara), seconds: 4.5);
        // Going to the shop and back enters the menu anew, which must not bring the banner up a
        // second time.
        sara.OpenShop();
        sara.Click(Icons.ArrowLeft);
        sara.WaitForScene(Statics.SceneNames.MainMenu);
        sara.Wait(1);
        Assert.False(IsBannerUp(sara));

        sara.Click(sara.Find<AnnouncementButtonView>());
        sara.Click(Texts.Shop.AcceptCountdown.With("LET'S GO", "03"));
        Assert.Equal(["https://example.org/cup"], sara.Platform.OpenedLinks);
        // The icon goes when the announcement's 40 seconds are over.
        sara.WaitUntil(() => !sara.FindAll<AnnouncementButtonView>().Any(), seconds: 40);

        sara = world.Restart(sara);
        sara.EnterMenu();
        sara.Wait(2);
        Assert.False(IsBannerUp(sara));
    }

    /// <summary>
    /// The title holds both tags and a format placeholder, and has to show exactly as written.
    /// Accepting closes the banner, but a file link is not opened.
    /// </summary>
    [Fact]
    public void ServerLinksPassTheGateAndTitlesAreLiteral()
    {
        // Zero matches make the banner due for a new account, and zero seconds leave it without a
        // timer, so its title carries no countdown.
        using var world = new World(settings: """
            { "store": { "banner": { "afterMatches": 0, "closeSeconds": 0,
                "link": "file:///etc/passwd", "accept": { "en": "<b>{0}</b>" } } } }
            """);
        var sara = world.SignUp("Sara");

        sara.WaitUntil(() => sara.ShownTexts.Contains("<b>{0}</b>"));
        sara.Click("<b>{0}</b>");

        sara.WaitUntil(() => !IsBannerUp(sara));
        Assert.Empty(sara.Platform.OpenedLinks);
    }

    [Fact]
    public void ButtonsHiddenForOneBannerAreBackForTheNextWhichStaysUntilOneIsPressed()
    {
        using var host = new TestHost { Locale = Locale.English };
        // The accept callback fails the test, so neither the timer nor the refusing button may
        // reach it.
        var banner = host.Show(new AnnouncementBanner(() => Assert.Fail("Nobody accepted.")));
        banner.Show(new AnnouncementBannerViewModel("", "", 1, Treasure.Gift));
        host.WaitUntil(() => !banner.Active);

        // The same banner is shown again, which would reveal buttons left hidden by the first.
        // With a time of 0, Escape, a press near the corner and 10 seconds of waiting all leave it
        // open.
        banner.Show(new AnnouncementBannerViewModel("Yes", "No", 0, Treasure.Gift));
        host.Press(Key.Escape);
        host.ClickAt(new(4, 4));
        host.Wait(10);
        Assert.True(host.CanClick("Yes") && banner.IsOpen, "An untimed banner closes only from its buttons.");
        Assert.Equal(1, banner.Descendants().OfType<ProgressBar>().Single().Value);
        host.Click("NO");

        Assert.False(banner.IsOpen);
    }

    [Fact]
    public void AnOfferCountsDownInTheMenuAndTheShopAndGoesAtZero()
    {
        using var world = new World(settings: """
            { "store": { "offers": [
                { "id": 1, "title": { "fa": "-", "en": "Brief" }, "discountPercent": 40, "coin": 0, "vipDays": 14, "activeSeconds": 30 },
                { "id": 2, "title": { "fa": "-", "en": "Dated" }, "discountPercent": 10, "coin": 5, "vipDays": 0,
                    "expires": "2026-03-23T15:00:00+03:30" },
                { "id": 3, "title": { "fa": "-", "en": "Private" }, "discountPercent": 90, "coin": 5, "vipDays": 0,
                    "activeSeconds": 99, "vipOnly": true }] } }
            """);
        var sara = world.SignUp("Sara");

        // The menu advertises 40 percent, although the offer kept for VIPs has a higher discount.
        sara.Click(Texts.Offers.ButtonDiscount.With(40));
        sara.WaitForScene(Statics.SceneNames.Shop);
        sara.WaitFor(Texts.Offers.Seconds.With(2));
        // The expiry is a fixed date, so 1 day and 23 hours holds only by the world's own clock.
        Assert.True(sara.Sees("Brief") && sara.Sees(Texts.Offers.DaysAndHours.With(1, 23)) && !sara.Sees("Private"));

        // 2.1 seconds take the offer with 2 seconds left past zero.
        sara.Wait(2.1);
        Assert.False(sara.Sees("Brief"));
        // The client's data is checked as well as its screen: the VIP offer isn't merely hidden,
        // and the ended one is gone.
        Assert.Equal(2, Assert.Single(sara.Get<OfferPackageData>().OfferPackItems).Id);
        sara.Click("Dated");
        sara.WaitFor(Texts.Shop.NoBilling);
    }

    /// <summary>
    /// The tiers ask for 1500 and 500 coins. The first answers a shortage with an offer, the second
    /// with the coin dialog.
    /// </summary>
    [Theory]
    [InlineData(LeagueType.League1, 1499, Language.Persian)]
    [InlineData(LeagueType.League1, 1499, Language.English)]
    [InlineData(LeagueType.League2, 499, Language.English)]
    public void OneCoinShortOfATierGivesItsOfferOrTheCoinDialog(LeagueType tier, int coins, Language language)
    {
        using var world = new World();
        var sara = world.SignUp("Sara", language, coins, account => account with { MatchCount = 4 });
        sara.Get<CustomSceneManager>().OpenScene(Statics.SceneNames.League);
        sara.WaitForScene(Statics.SceneNames.League);

        sara.Click(Texts.League.Play, sara.Tier(tier));
        sara.Wait(1);

        var hasOffer = tier == LeagueType.League1;
        // Just one of the two may show, and the waiting state must be over, or the player would be
        // stuck behind it.
        Assert.Equal((hasOffer, !hasOffer, false), (IsBannerUp(sara), sara.Sees(Texts.TopBar.NotEnoughCoin), sara.IsWaiting));
        if (hasOffer)
            sara.Photograph("tiers-offer");
    }

    private static bool IsBannerUp(GameClient client) => client.FindAll<AnnouncementBanner>().Any();
}
