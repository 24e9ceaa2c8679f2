/*
 * Stores reports in one table and turns them into a timed block in another once enough players
 * have reported the same one. A block ends by comparison with the clock, so nothing has to run
 * when it expires and its row stays behind.
 */
using Backgammon.Protocol.Chat;
using Backgammon.Server.Core;
using Backgammon.Server.Settings;
using Backgammon.Server.Storage;

namespace Backgammon.Server.Chat;

/// <summary>Keeps the reports against each player, and the blocks that they lead to.</summary>
public sealed class ChatModeration
{
    private readonly Database _database;
    private readonly TimeProvider _clock;
    private readonly ChatSettings _settings;

    public ChatModeration(Database database, TimeProvider clock, ServerSettings settings)
    {
        (_database, _clock, _settings) = (database, clock, settings.Chat);
        database.Migrate("chat", """
            CREATE TABLE chat_reports (
                reported INTEGER NOT NULL REFERENCES accounts, reporter INTEGER NOT NULL REFERENCES accounts,
                PRIMARY KEY (reported, reporter));
            CREATE TABLE chat_blocks (account INTEGER PRIMARY KEY REFERENCES accounts, reports INTEGER NOT NULL, ends_at INTEGER NOT NULL)
            """);
    }

    public bool IsBlocked(int playerId) => BlockOf(playerId) is not null;

    /// <summary>The block that is running, if any.</summary>
    public BlockNotice? BlockOf(int playerId) => _database.Query(
        $"SELECT reports, ends_at FROM chat_blocks WHERE account = {playerId} AND ends_at > {_clock.UnixSeconds()}",
        row => new BlockNotice(row.Int("reports"), row.Long("ends_at"))).SingleOrDefault();

    /// <summary>Counts each reporter once. Returns the block if this report began one, which uses the reports up.</summary>
    public BlockNotice? Report(int reporterId, int reportedId)
    {
        // Reports made during a block are not stored, so they don't count towards the next one.
        if (IsBlocked(reportedId))
            return null;

        _database.Transaction(() =>
        {
            // The primary key covers the pair, so a repeated report adds no row and leaves the
            // count as it was.
            _database.Execute($"INSERT OR IGNORE INTO chat_reports VALUES ({reportedId}, {reporterId})");
            var reports = _database.Scalar($"SELECT count(*) FROM chat_reports WHERE reported = {reportedId}");
            // Leaves only the lambda. With a limit of 3, the first two reporters stop here and the
            // method returns null.
            if (reports < _settings.ReportsToBlock)
                return;

            var end = _clock.GetUtcNow().AddMinutes(_settings.BlockMinutes).ToUnixTimeSeconds();
            // Replaces the row that an expired block may have left for this account.
            _database.Execute($"INSERT OR REPLACE INTO chat_blocks VALUES ({reportedId}, {reports}, {end})");
            _database.Execute($"DELETE FROM chat_reports WHERE reported = {reportedId}");
        });
        return BlockOf(reportedId);
    }
}
