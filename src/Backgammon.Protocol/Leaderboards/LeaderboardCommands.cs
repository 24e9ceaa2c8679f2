namespace Backgammon.Protocol.Leaderboards;

/// <summary>The request for a leaderboard. The answer has the same name.</summary>
public static class LeaderboardCommands
{
    public const string GetTopPlayers = "getTopPlayers";
}
