using Backgammon.Protocol.Match;
using Backgammon.Server.Core;
using Backgammon.Server.Storage;

namespace Backgammon.Server.Matches.Rewards;

/// <summary>The stored side of matches: their ids, the stakes held in escrow while they run, and their results.</summary>
public sealed class MatchRecords
{
    private readonly Database _database;
    private readonly TimeProvider _clock;
    private readonly long _lastBeforeThisRun;

    public MatchRecords(Database database, TimeProvider clock)
    {
        (_database, _clock) = (database, clock);
        database.Migrate("matches", """
            CREATE TABLE matches (id INTEGER PRIMARY KEY, at INTEGER NOT NULL, type INTEGER NOT NULL, league INTEGER NOT NULL);
            CREATE TABLE match_stakes (
                match_id INTEGER NOT NULL REFERENCES matches, account INTEGER NOT NULL REFERENCES accounts,
                fee INTEGER NOT NULL, trophies INTEGER NOT NULL, level INTEGER NOT NULL, xp INTEGER NOT NULL, win_rate INTEGER NOT NULL,
                PRIMARY KEY (match_id, account));
            CREATE TABLE match_results (
                account INTEGER NOT NULL REFERENCES accounts, match_id INTEGER NOT NULL REFERENCES matches, won INTEGER NOT NULL,
                PRIMARY KEY (account, match_id))
            """);
        _lastBeforeThisRun = database.Scalar($"SELECT coalesce(max(id), 0) FROM matches");
    }

    /// <summary>A match without a stake that an earlier run started: the stop cut it off, or it had ended before it.</summary>
    internal bool IsFreeMatchOfAnEarlierRun(int matchId) =>
        matchId <= _lastBeforeThisRun
        && _database.Scalar($"SELECT count(*) FROM matches WHERE id = {matchId} AND type = {(int)GameType.Practice}") > 0;

    /// <summary>The matches that a player has won and lost in one stake tier or, without one, in all tiers and at tables.</summary>
    public (int Wins, int Losses) Tally(int playerId, int? leagueId = null) => _database.Query(
        $"""
        SELECT count(*) FILTER (WHERE won) AS wins, count(*) FILTER (WHERE NOT won) AS losses
        FROM match_results JOIN matches ON id = match_id
        WHERE account = {playerId} AND ({leagueId} IS NULL OR (type = {(int)GameType.League} AND league = {leagueId}))
        """,
        row => (row.Int("wins"), row.Int("losses")))[0];

    internal int NewMatch(MatchTerms terms) => (int)_database.Scalar(
        $"INSERT INTO matches (at, type, league) VALUES ({_clock.UnixSeconds()}, {(int)terms.Type}, {terms.LeagueId}) RETURNING id");

    internal void Hold(Stake s) => _database.Execute($"""
        INSERT INTO match_stakes
        VALUES ({s.MatchId}, {s.PlayerId}, {s.Fee}, {s.Trophies}, {s.LevelBefore}, {s.XpBefore}, {s.WinRateBefore})
        """);

    internal List<Stake> HeldStakes() => _database.Query(
        $"SELECT * FROM match_stakes",
        row => new Stake(
            row.Int("match_id"), row.Int("account"), row.Int("fee"), row.Int("trophies"),
            row.Int("level"), row.Int("xp"), row.Int("win_rate")));

    /// <summary>False if the stake is not held. Whoever releases it pays out or refunds, so that happens once.</summary>
    internal bool TryRelease(int matchId, int playerId) =>
        _database.Execute($"DELETE FROM match_stakes WHERE match_id = {matchId} AND account = {playerId}") > 0;

    internal void AddResult(int matchId, int playerId, bool won) =>
        _database.Execute($"INSERT INTO match_results VALUES ({playerId}, {matchId}, {won})");
}
