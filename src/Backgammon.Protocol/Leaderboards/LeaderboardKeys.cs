namespace Backgammon.Protocol.Leaderboards;

/// <summary>Keys of the request for a leaderboard and of its answer.</summary>
public static class LeaderboardKeys
{
    public const string WhichTab = "whichTab";
    public const string TopPlayers = "topPlayers";

    /// <summary>The asker's own place, or 0 while he has no score.</summary>
    public const string Rank = "rank";

    /// <summary>The tab that a request or an answer names. Any unknown value stands for the VIP one.</summary>
    public static WhichTab TabOf(ParamObject message) =>
        (WhichTab)message.GetInt(WhichTab) is var tab && Enum.IsDefined(tab) ? tab : Leaderboards.WhichTab.Vip;
}
