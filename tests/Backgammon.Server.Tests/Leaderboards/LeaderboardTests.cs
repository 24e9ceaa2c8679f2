/*
 * Checks the leaderboards through scripted clients on a server rig whose clock the tests move by
 * hand. Scores are written straight into the accounts, then ranks and rows are read back by Ask
 * and Top, as a client would request them.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Leaderboards;
using Backgammon.Server.Tests.Rig;

namespace Backgammon.Server.Tests.Leaderboards;

public sealed class LeaderboardTests
{
    [Fact]
    public void RanksFollowTheRowsAndAPeriodStartsEmpty()
    {
        using var rig = new ServerRig();
        int[] scores = [10, 30, 10, 0];
        var players = scores.Select(_ => rig.NewPlayer()).ToList();
        foreach (var (player, score) in players.Zip(scores))
            player.Edit(account => account.WithScore(score));

        // The score of 30 is first, the two tens follow as 2 and 3 in the order of sign-up, and a
        // score of 0 has rank 0 and no row.
        Assert.Equal([2, 1, 3, 0], players.Select(player => Ask(player, WhichTab.Daily).GetLong(LeaderboardKeys.Rank)));
        Assert.Equal([players[1].Id, players[0].Id, players[2].Id], Top(players[3], WhichTab.Daily));

        rig.Skip(TimeSpan.FromDays(1));
        players[3].LogIn();
        players[3].Edit(account => account.WithScore(5));

        Assert.Equal([players[3].Id], Top(players[3], WhichTab.Daily));
        // The daily board has started anew, but the weekly one keeps the earlier scores, so 5
        // points stand behind 30, 10 and 10.
        Assert.Equal(4, Ask(players[3], WhichTab.Weekly).GetLong(LeaderboardKeys.Rank));
        // A tab number that the server does not know gives an empty list, not an error.
        Assert.Empty(Top(players[3], (WhichTab)5));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheVipPrizesArePaidOnceWhenTheMonthHasEnded(bool isRunning)
    {
        using var rig = new ServerRig("""{ "rewards": { "vipLeaderboard": [900, 400] } }""", keepsFiles: true);
        var players = Enumerable.Range(0, 3).Select(_ => rig.NewPlayer(coins: 0, vip: true)).ToList();
        foreach (var (index, player) in players.Index())
            player.Edit(account => account.WithScore(10 + index));

        // Moves the clock past the end of the month. The server then notices it either while
        // running or on its next start, and must pay the same.
        rig.Clock.Advance(TimeSpan.FromDays(25));
        if (isRunning)
            rig.Advance(2);
        else
            rig.Restart();
        // The scores are 10, 11 and 12, so the last player gets 900, the second 400, and the first
        // nothing, as only two prizes are set.
        Assert.Equal([0, 400, 900], players.Select(player => player.Account.Coin));

        // Another start in the same month must find the prizes already paid.
        rig.Restart();
        Assert.Equal([0, 400, 900], players.Select(player => player.Account.Coin));
    }

    private static ParamObject Ask(ScriptedClient player, WhichTab tab) =>
        player.Ask(LeaderboardCommands.GetTopPlayers, new() { [LeaderboardKeys.WhichTab] = (int)tab });

    private static IEnumerable<int> Top(ScriptedClient player, WhichTab tab) =>
        Ask(player, tab).GetArray(LeaderboardKeys.TopPlayers).Objects.Select(row => TopPlayer.Read(row, tab).Id);
}
