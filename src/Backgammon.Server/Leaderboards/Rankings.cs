using Backgammon.Protocol.Leaderboards;
using Backgammon.Server.Players;
using Backgammon.Server.Storage;

namespace Backgammon.Server.Leaderboards;

/// <summary>Orders the accounts by their trophies. Only those with a score are ranked, and a tie goes to the older account.</summary>
public sealed class Rankings(Accounts accounts, Database database)
{
    public static int ScoreOf(Account account, WhichTab tab) => tab switch
    {
        WhichTab.Daily => account.DailyScore,
        WhichTab.Weekly => account.WeeklyScore,
        WhichTab.Total => account.Score,
        _ => account.VipScore,
    };

    /// <summary>The best players of the period that holds the moment.</summary>
    public List<Account> Top(WhichTab tab, DateTimeOffset moment, int count) => accounts.Query($"""
        SELECT *, CASE {(int)tab} WHEN 0 THEN daily_score WHEN 1 THEN weekly_score WHEN 2 THEN score ELSE vip_score END AS points
        FROM accounts WHERE points > 0 AND saved_at >= {StartOf(tab, moment)} ORDER BY points DESC, id LIMIT {count}
        """);

    /// <summary>From 1, or 0 for a player without a score.</summary>
    public long RankOf(Account account, WhichTab tab, DateTimeOffset moment) => ScoreOf(account, tab) is var score and > 0
        ? 1 + database.Scalar($"""
            SELECT count(*) FROM accounts WHERE saved_at >= {StartOf(tab, moment)} AND ({score}, -{account.Id})
                < (CASE {(int)tab} WHEN 0 THEN daily_score WHEN 1 THEN weekly_score WHEN 2 THEN score ELSE vip_score END, -id)
            """)
        : 0;

    private static long StartOf(WhichTab tab, DateTimeOffset moment) => tab switch
    {
        WhichTab.Daily => ScorePeriod.Daily(moment).Start.ToUnixTimeSeconds(),
        WhichTab.Weekly => ScorePeriod.Weekly(moment).Start.ToUnixTimeSeconds(),
        WhichTab.Total => 0,
        _ => ScorePeriod.Vip(moment).Start.ToUnixTimeSeconds(),
    };
}
