/*
 * Follows players from the choice of a tier through the search to the match, and checks the coins
 * on screen against the server's accounts. LobbyDriver supplies the steps: OpenTiers comes first,
 * then Search or a click on a tier's Play button. The client shows the fee as gone once a search
 * begins, so a search that is cancelled, refused or cut off has to put the right amount back. The
 * amounts used here imply fees of 1500 for League1, 500 for League2 and 100 for League3.
 */
using Backgammon.Client;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Engine.Input;
using Backgammon.Scenarios.Tables;
using Backgammon.Server.Matches;
using Backgammon.Server.Players;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Lobby;

public sealed class TierScenarios
{
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Persian)]
    public void TwoPlayersSearchingOneTierMeet(Language language)
    {
        using var world = new World();
        // Sara can afford the tier easily and Omid just about: 12,000 - 500 = 11,500 and 800 - 500
        // = 300. Omid's 2 matches leave him one short of League1.
        var sara = world.SignUp("Sara", language, coins: 12_000, edit: account => account with { MatchCount = 4, FlagCode = "ir" });
        var omid = world.SignUp("امید", language, coins: 800, edit: account => account with { MatchCount = 2, AvatarCode = 3 });
        sara.OpenTiers();
        omid.OpenTiers();
        sara.Picture("tiers");
        omid.Picture("tiers-locked");
        omid.ClickAt(omid.Tier(LeagueType.League1).ScreenCenter);
        omid.WaitFor(Texts.MainMenu.PRO_COUNT.With(1));
        omid.Picture("tiers-play-more");
        omid.Click(Texts.Common.Ok);

        sara.Search(LeagueType.League2);
        sara.Picture("search");
        omid.Search(LeagueType.League2);
        sara.WaitFor(Texts.Search.Found);
        sara.Wait(0.6);
        sara.Picture("search-versus");
        // Once an opponent is found there is no way back: neither the back key nor the cancel
        // button may stop the match.
        sara.Press(Key.Escape);
        Assert.False(sara.CanClick(Texts.Common.Cancel));
        // The check is crosswise: each player sees what the other has left after the fee.
        Assert.True(sara.Sees(300) && omid.Sees(11_500));
        sara.Wait(0.6);
        sara.Picture("search-countdown");
        sara.WaitForScene(Statics.SceneNames.GamePlay, seconds: 2.7);
        world.Wait(2);

        var matches = world.Server.Get<MatchDirectory>();
        // Being in a match is not enough, since both could have been paired with others; it has to
        // be the same match object.
        Assert.Same(matches.Find(sara.Id), matches.Find(omid.Id));
        Assert.Equal((11_500, 300), (world.AccountOf(sara).Coin, world.AccountOf(omid).Coin));
    }

    [Theory]
    [InlineData(0.5, 30)]
    [InlineData(3, 30)]
    [InlineData(7, 0)]
    public void ACanceledSearchCostsNothingSoundsNothingAndAnotherTierCanFollow(double cancelAfter, double pause)
    {
        using var world = new World();
        var tom = world.SignUp("Tom", coins: 2000, edit: account => account with { MatchCount = 3 });
        tom.OpenTiers();
        tom.Search(LeagueType.League1);
        tom.Wait(cancelAfter);
        Assert.Equal(500, tom.CoinsShown);
        var sounds = 0;
        // The counter is attached before the click, so a sound made by the cancel button itself
        // would count too.
        tom.App.Audio.Started += _ => sounds++;

        tom.Click(Texts.Common.Cancel);
        tom.Wait(0.1);
        Assert.Equal(0, sounds);
        tom.Wait(pause);
        Assert.Equal((Statics.SceneNames.League, 2000, 2000), (tom.SceneName, tom.CoinsShown, world.AccountOf(tom).Coin));

        tom.Search(LeagueType.League3);
        tom.WaitForScene(Statics.SceneNames.GamePlay);
        world.Wait(2);
        Assert.Equal(1900, world.AccountOf(tom).Coin);
    }

    [Fact]
    public void ARefusedSearchGivesTheFeeBackOnScreen()
    {
        using var world = new World();
        var tom = world.SignUp("Tom", coins: 2000, edit: account => account with { MatchCount = 3 });
        tom.OpenTiers();
        // The server's account is changed behind the client's back. The client still believes in 3
        // matches and sends the search, which the server then refuses.
        world.Server.Get<Accounts>().Update(tom.Id, account => account with { MatchCount = 0 });
        tom.Search(LeagueType.League1);
        tom.WaitFor(Texts.Toast.MATCH_ERROR);
        tom.Step();
        Assert.Equal((false, 2000), (tom.IsSearching, tom.CoinsShown));

        // Leaves 50 coins on the server while the client still shows 2000. After the refusal the
        // screen must take over the 50 instead of just returning the fee.
        world.Server.Get<Ledger>().TryBook(tom.Id, -1950, "test");
        tom.Search(LeagueType.League3);
        tom.WaitFor(Texts.TopBar.NotEnoughCoin);
        tom.Step();
        Assert.Equal((false, 50), (tom.IsSearching, tom.CoinsShown));
    }

    [Fact]
    public void ASearchEndsWithItsConnection()
    {
        using var world = new World();
        var tom = world.SignUp("Tom", coins: 300);
        tom.OpenTiers();
        tom.Search(LeagueType.League3);
        tom.Wait(3);

        // No answer can come over a cut link, so the client has to end the search and restore the
        // 300 coins on its own.
        tom.Link.Cut();
        tom.Wait(15);

        Assert.Equal((false, 300), (tom.IsSearching, tom.CoinsShown));
    }

    [Theory]
    [InlineData(Language.English, true)]
    [InlineData(Language.Persian, false)]
    public void EveryFewMatchesOfferDoubleTrophiesForAVideo(Language language, bool watches)
    {
        // An offer every 2 matches, together with 4 matches played, makes the next game a special
        // one.
        using var world = new World(settings: """{ "videos": { "specialGameEveryMatches": 2 } }""");
        var tom = world.SignUp("Tom", language, edit: account => account with { MatchCount = 4 });
        tom.OpenTiers();
        tom.Click(Texts.League.Play, tom.Tier(LeagueType.League3));
        tom.Picture("tiers-special");

        tom.Click(watches ? Texts.League.SpecialWatch : Texts.League.SpecialDecline);
        // The generous limit leaves room for the video to play before the match starts.
        tom.WaitForScene(Statics.SceneNames.GamePlay, seconds: 90);
        world.Wait(2);

        // A loser's trophies are booked at the start.
        Assert.Equal(watches ? 6 : 3, world.AccountOf(tom).Score);
    }

    [Fact]
    public void TheOwnerOfATableIsAskedToLeaveItFirst()
    {
        using var world = new World();
        var tom = world.Vip("Tom");
        tom.OpenTables();
        tom.CreateTable(100);
        // Goes to the tiers while the table is still open, so Play must bring up the question
        // instead of a search.
        tom.Open(Statics.SceneNames.League);

        tom.Click(Texts.League.Play, tom.Tier(LeagueType.League3));
        tom.Wait(1);

        Assert.True(tom.Sees(Texts.FriendGame.YOU_ARE_MANAGER) && !tom.IsSearching);
    }
}
