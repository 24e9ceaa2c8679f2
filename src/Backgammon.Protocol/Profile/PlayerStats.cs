/*
 * Converts a player's results to and from a flat ParamObject. Read and Write share the same key
 * constants and league key helpers, which keeps the two directions in step. A count missing from
 * the payload reads as 0.
 */
using Backgammon.Protocol.Player;

namespace Backgammon.Protocol.Profile;

/// <summary>A player's results, in all and in each stake tier.</summary>
/// <param name="Leagues">League1 to League3, in that order.</param>
public sealed record PlayerStats(
    int WinCount, int LoseCount, int MatchCount, int MarsCount, int NardCount, IReadOnlyList<(int Wins, int Losses)> Leagues)
{
    /// <summary>
    /// Read builds exactly this many league entries, whereas Write follows the length of Leagues.
    /// </summary>
    public const int LeagueCount = 3;

    private const string WinCountKey = "winCount";
    private const string LoseCountKey = "loseCount";

    public static PlayerStats Read(ParamObject stats) => new(
        stats.GetInt(WinCountKey), stats.GetInt(LoseCountKey), stats.GetInt(PlayerKeys.MatchCount),
        stats.GetInt(PlayerKeys.MarsCount), stats.GetInt(PlayerKeys.NardCount),
        [.. Enumerable.Range(0, LeagueCount).Select(league => (stats.GetInt(WinsKey(league)), stats.GetInt(LossesKey(league))))]);

    public ParamObject Write()
    {
        var stats = new ParamObject
        {
            [WinCountKey] = WinCount,
            [LoseCountKey] = LoseCount,
            [PlayerKeys.MatchCount] = MatchCount,
            [PlayerKeys.MarsCount] = MarsCount,
            [PlayerKeys.NardCount] = NardCount,
        };
        // Index counts from 0 and the keys from 1, so the first entry goes to "League1Win" and
        // "League1Lose".
        foreach (var (league, (wins, losses)) in Leagues.Index())
            (stats[WinsKey(league)], stats[LossesKey(league)]) = (wins, losses);
        return stats;
    }

    /// <summary>
    /// Takes the zero-based position in Leagues: 2 gives "League3Win".
    /// </summary>
    private static string WinsKey(int league) => $"League{league + 1}Win";

    private static string LossesKey(int league) => $"League{league + 1}Lose";
}
