namespace Backgammon.Protocol.Leaderboards;

/// <summary>Keys of the request for a leaderboard and of its answer.</summary>
public static class LeaderboardKeys
{
    public const string WhichTab = "whichTab";
}
