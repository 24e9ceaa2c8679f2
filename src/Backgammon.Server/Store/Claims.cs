using Backgammon.Server.Storage;

namespace Backgammon.Server.Store;

/// <summary>Remembers what each player has had that comes only once.</summary>
public sealed class Claims
{
    private readonly Database _database;

    public Claims(Database database)
    {
        _database = database;
        database.Migrate(
            "claims", "CREATE TABLE claims (account INTEGER NOT NULL REFERENCES accounts, what TEXT NOT NULL, PRIMARY KEY (account, what))");
    }

    public bool Has(int playerId, string what) =>
        _database.Scalar($"SELECT count(*) FROM claims WHERE account = {playerId} AND what = {what}") > 0;

    /// <summary>False if the player has had it before.</summary>
    public bool TryClaim(int playerId, string what) => _database.Execute($"INSERT OR IGNORE INTO claims VALUES ({playerId}, {what})") > 0;
}
