/*
 * Answers one command with a tab's best players, the asker's own rank and score, and the ends of
 * the current day and week. Rankings does the ordering, and the asker's rank is worked out apart
 * from the rows, so he gets it even when he is not among them.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Leaderboards;
using Backgammon.Protocol.Player;
using Backgammon.Server.Connections;
using Backgammon.Server.Players;

namespace Backgammon.Server.Leaderboards;

/// <summary>Answers with the top of a leaderboard and the asker's own place on it.</summary>
public sealed class LeaderboardFeature(Rankings rankings, Accounts accounts, TimeProvider clock) : IFeature
{
    private const int Rows = 100;

    public void Register(Handlers handlers) =>
        handlers.Command(LeaderboardCommands.GetTopPlayers, request => request.Reply(Answer(request)));

    private static ParamObject RowOf(Account player, WhichTab tab) =>
        new TopPlayer(player.Id, player.Name, player.FlagCode, player.Level, player.AvatarCode, player.IsVip, Rankings.ScoreOf(player, tab))
            .Write(tab);

    private ParamObject Answer(Request request)
    {
        // The time is read once, so that rows, rank and period ends agree even if a day or week
        // turns while the answer is built.
        var (tab, asker, now) = (LeaderboardKeys.TabOf(request.Params), accounts.Get(request.PlayerId), clock.GetUtcNow());
        return new()
        {
            [LeaderboardKeys.WhichTab] = (int)tab,
            [LeaderboardKeys.TopPlayers] = new ParamObjectArray(rankings.Top(tab, now, Rows).Select(player => RowOf(player, tab))),
            [LeaderboardKeys.Rank] = rankings.RankOf(asker, tab, now),
            [PlayerKeys.Score] = Rankings.ScoreOf(asker, tab),
            [StaticDataKeys.NextDailyLeaderBoardUpdate] = ScorePeriod.Daily(now).End.ToUnixTimeMilliseconds(),
            [StaticDataKeys.NextWeeklyLeaderBoardUpdate] = ScorePeriod.Weekly(now).End.ToUnixTimeMilliseconds(),
        };
    }
}
