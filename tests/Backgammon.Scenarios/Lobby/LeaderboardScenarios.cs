/*
 * Checks the leaderboard screen against scores and ranks that the server holds. One scenario fills
 * the rankings with accounts, plays a match and walks through the tabs; the other sends a request
 * behind the screen's back to see where its answer ends up. Both begin in the main menu and enter
 * through OpenLeaderboards.
 */
using Backgammon.Client;
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.Leaderboards;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Localization;
using Backgammon.Protocol.Leaderboards;
using Backgammon.Server.Players;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Lobby;

public sealed class LeaderboardScenarios
{
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Persian)]
    public void EveryTabShowsAPlayedMatchWithThePlayersOwnRank(Language language)
    {
        using var world = new World();
        string[] names = ["سیاوش", "Leyla", "مهتاب", "<b>Max</b>"];
        foreach (var (index, name) in names.Index())
        {
            // Scores fall by 70 from 900, giving 900, 830, 760 and 690, and the odd indexes, Leyla
            // and Max, get VIP time. The clients quit, but their accounts stay in the rankings.
            world.Quit(world.SignUp(name, edit: account => account.WithVipTime(index % 2 * 9999).WithScore(900 - 70 * index)
                with
            { AvatarCode = 7 + index, FlagCode = "ir", Level = 12 }));
        }

        var sara = world.SignUp("Sara", language, edit: account => account.WithVipTime(9999) with { FlagCode = "de" });
        var tom = world.SignUp("Tom", language);
        world.PlayShortMatch(sara, tom);
        // The dice decide who wins, so the scores are read back from the server. Four seeded
        // accounts stand above both players, which puts Sara fifth, or sixth if Tom has more; a
        // tie counts in her favour.
        var (saras, toms) = (world.AccountOf(sara).Score, world.AccountOf(tom).Score);
        var rank = saras >= toms ? 5 : 6;

        OpenLeaderboards(sara);
        sara.Picture("leaderboard");
        Assert.True(sara.Sees("Tom") && sara.Sees(toms));
        // The all-time ranking never resets: its countdown reads a dash.
        foreach (var (tab, resets) in new (Text, bool)[] { (Texts.Leaderboard.Weekly, true), (Texts.Leaderboard.Total, false), (Texts.Common.Vip, true) })
        {
            // The click is confined to the row of tabs, so the same words elsewhere on the screen
            // are not hit.
            sara.Click(tab, sara.Find<TabButtonView>().Parent);
            sara.Wait(1);
            Assert.Equal(resets, sara.Find<ResetCountdown>().Text.In(sara.Locale) != "-");
        }

        sara.Picture("leaderboard-vip");
        var profile = sara.Profile;
        Assert.True(saras > 0 && sara.Sees(10_000) && !sara.Sees("Tom"));
        // Among VIPs two seeded accounts are ahead of Sara, hence rank 3. Tom has no VIP time and
        // does not count there.
        Assert.Equal([rank, rank, rank, 3], [profile.DailyRank, profile.WeeklyRank, profile.TotalRank, profile.VipRank]);
        Assert.Equal([saras, saras, saras, saras], [profile.DailyScore, profile.WeeklyScore, profile.Score, profile.VipScore]);

        OpenLeaderboards(tom);
        tom.Click(Icons.Crown);
        tom.WaitFor(Texts.Leaderboard.VipOnly);
        tom.Picture("leaderboard-not-vip");
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Persian)]
    public void ALateAnswerWaitsInItsOwnTab(Language language)
    {
        using var world = new World();
        var tom = world.SignUp("Tom", language);
        OpenLeaderboards(tom);
        tom.Picture("leaderboard-empty");
        world.Server.Get<Accounts>().Update(tom.Id, account => account with { WeeklyScore = 777 });

        // Weekly is requested while another tab is open. Its answer must be kept without replacing
        // the empty list on show.
        tom.Network.SendGetTopPlayerRequest(WhichTab.Weekly);
        tom.Wait(1);
        Assert.True(tom.Sees(Texts.Leaderboard.Empty) && !tom.Sees(777));

        // With the link stalled nothing new can arrive, so the 777 that appears after the click
        // comes from the answer kept earlier, and no waiting panel may cover it.
        tom.Link.IsStalled = true;
        tom.Click(Texts.Leaderboard.Weekly);
        tom.Step(2);
        Assert.True(tom.Sees(777) && !tom.Get<WaitingPanel>().IsActive);
    }

    /// <summary>
    /// Expects the client to be in the main menu. The extra second lets the first list arrive
    /// before a scenario looks at it.
    /// </summary>
    private static void OpenLeaderboards(GameClient client)
    {
        client.Click(Texts.MainMenu.Leaders);
        client.WaitForScene(Statics.SceneNames.LeaderBoard);
        client.Wait(1);
    }
}
