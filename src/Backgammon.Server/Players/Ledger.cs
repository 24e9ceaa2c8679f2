using Backgammon.Server.Core;
using Backgammon.Server.Storage;

namespace Backgammon.Server.Players;

/// <summary>The one way that coins change: each booking moves the balance and records why, in one transaction.</summary>
public sealed class Ledger
{
    private readonly Accounts _accounts;
    private readonly Database _database;
    private readonly TimeProvider _clock;

    public Ledger(Accounts accounts, Database database, TimeProvider clock)
    {
        (_accounts, _database, _clock) = (accounts, database, clock);
        database.Migrate("ledger", """
            CREATE TABLE ledger (
                account INTEGER NOT NULL REFERENCES accounts, at INTEGER NOT NULL, amount INTEGER NOT NULL, reason TEXT NOT NULL);
            CREATE INDEX ledger_by_reason ON ledger (account, reason, at)
            """);
    }

    /// <summary>Pays a positive amount or charges a negative one. False, with nothing changed, if the player can't afford it.</summary>
    /// <param name="once">Also refuse if this player has been booked for this very reason before.</param>
    public bool TryBook(int playerId, int amount, string reason, bool once = false) => _database.TryTransaction(() =>
    {
        var before = _accounts.Get(playerId).Coin;
        var after = Math.Min((long)before + amount, int.MaxValue);
        if (after < 0 || (once && Count(playerId, reason) > 0))
            return false;
        _database.Execute($"UPDATE accounts SET coin = {after} WHERE id = {playerId}");
        _database.Execute($"INSERT INTO ledger VALUES ({playerId}, {_clock.UnixSeconds()}, {after - before}, {reason})");
        return true;
    });

    /// <summary>How often the player has been booked for a reason, ever or since a Unix time.</summary>
    public int Count(int playerId, string reason, long since = 0) =>
        (int)_database.Scalar($"SELECT count(*) FROM ledger WHERE account = {playerId} AND reason = {reason} AND at >= {since}");
}
