/*
 * Maps a leaderboard tab to the two profile properties that hold its rank and score, once to read
 * and once to write. Both switches must name the same pair for a tab, and a tab not listed falls
 * to the VIP pair.
 */
using Backgammon.Client.Foundation.Player;
using Backgammon.Protocol.Leaderboards;

namespace Backgammon.Client.Lobby.Leaderboards;

/// <summary>Reaches the profile's rank and score by the leaderboard that they belong to.</summary>
internal static class Standings
{
    public static (int Rank, int Score) StandingIn(this PlayerProfile profile, WhichTab tab) => tab switch
    {
        WhichTab.Daily => (profile.DailyRank, profile.DailyScore),
        WhichTab.Weekly => (profile.WeeklyRank, profile.WeeklyScore),
        WhichTab.Total => (profile.TotalRank, profile.Score),
        _ => (profile.VipRank, profile.VipScore),
    };

    /// <summary>
    /// The arms do the assigning; the discard is there because a switch expression can't stand
    /// alone as a statement.
    /// </summary>
    public static void SetStanding(this PlayerProfile profile, WhichTab tab, int rank, int score) => _ = tab switch
    {
        WhichTab.Daily => (profile.DailyRank, profile.DailyScore) = (rank, score),
        WhichTab.Weekly => (profile.WeeklyRank, profile.WeeklyScore) = (rank, score),
        WhichTab.Total => (profile.TotalRank, profile.Score) = (rank, score),
        _ => (profile.VipRank, profile.VipScore) = (rank, score),
    };
}
