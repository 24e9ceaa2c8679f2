/*
 * Fixes the numbers that LeaderboardKeys.TabOf casts from a message.
 */
namespace Backgammon.Protocol.Leaderboards;

/// <summary>The four leaderboards.</summary>
public enum WhichTab
{
    Daily = 0,
    Weekly = 1,
    Total = 2,
    Vip = 3,
}
