/*
 * Keeps each account as one row and hands it out as an immutable snapshot. Every read passes
 * through Read, which stamps the snapshot with the current time and shows the scores of ended
 * periods as 0. Update builds on such a snapshot, writes it back with its read time as the save
 * time, and then raises Updated. Coins stay out of that write, because the Ledger moves them with
 * a statement of its own.
 */
using Backgammon.Server.Core;
using Backgammon.Server.Storage;

namespace Backgammon.Server.Players;

/// <summary>Reads and writes accounts. A period's score lapses by itself: it counts only if the row was saved within that period.</summary>
public sealed class Accounts
{
    private const int FirstId = 10_001;

    private readonly Database _database;
    private readonly TimeProvider _clock;

    /// <summary>
    /// Ledger needs an Accounts to be built, and Inventory needs a Ledger, so this table is set up
    /// before theirs, which refer to it.
    /// </summary>
    public Accounts(Database database, TimeProvider clock)
    {
        (_database, _clock) = (database, clock);
        // The defaults complete the four columns that Create fills in: a new player has level 1,
        // no coins and a name still to be chosen. The CHECK makes the database itself refuse a
        // negative balance.
        database.Migrate("accounts", """
            CREATE TABLE accounts (
                id INTEGER PRIMARY KEY, created_at INTEGER NOT NULL, saved_at INTEGER NOT NULL,
                name TEXT NOT NULL, should_change_name INTEGER NOT NULL DEFAULT 1, change_name_count INTEGER NOT NULL DEFAULT 0,
                flag_code TEXT NOT NULL DEFAULT '', language_code TEXT NOT NULL DEFAULT '',
                avatar_code INTEGER NOT NULL DEFAULT 0, card_pack_code INTEGER NOT NULL DEFAULT 0,
                coin INTEGER NOT NULL DEFAULT 0 CHECK (coin >= 0), level INTEGER NOT NULL DEFAULT 1, xp INTEGER NOT NULL DEFAULT 0,
                score INTEGER NOT NULL DEFAULT 0, daily_score INTEGER NOT NULL DEFAULT 0,
                weekly_score INTEGER NOT NULL DEFAULT 0, vip_score INTEGER NOT NULL DEFAULT 0,
                match_count INTEGER NOT NULL DEFAULT 0, win_count INTEGER NOT NULL DEFAULT 0, win_rate INTEGER NOT NULL DEFAULT 0,
                mars_count INTEGER NOT NULL DEFAULT 0, nard_count INTEGER NOT NULL DEFAULT 0,
                vip_start INTEGER NOT NULL DEFAULT 0, vip_end INTEGER NOT NULL DEFAULT 0)
            """);
    }

    /// <summary>Names an account that was saved, perhaps in a transaction that is still open.</summary>
    public event Action<int>? Updated;

    public Account? Find(int id) => Query($"SELECT * FROM accounts WHERE id = {id}").SingleOrDefault();

    /// <summary>For an id that is known to exist, such as a session's.</summary>
    public Account Get(int id) => Find(id) ?? throw new KeyNotFoundException($"There is no account {id}.");

    /// <summary>The accounts of a statement that selects whole rows of the accounts table.</summary>
    public List<Account> Query(FormattableString sql) => _database.Query(sql, Read);

    /// <summary>Reads the account afresh, saves the changed copy and returns it.</summary>
    public Account Update(int id, Func<Account, Account> change)
    {
        // The change must start from a fresh read, where lapsed scores are already 0. A daily
        // score of 50 saved yesterday reads as 0 today, so a gain of 10 saves 10. Were the 50
        // written back with today's save time, it would count again.
        var a = change(Get(id));
        // Coin is missing here on purpose of the rule that only the Ledger changes it. Another new
        // property of Account must be added to this list, to the table and to Read, or its changes
        // are lost.
        _database.Execute($"""
            UPDATE accounts SET
                saved_at = {a.ReadAt}, name = {a.Name}, should_change_name = {a.ShouldChangeName}, change_name_count = {a.ChangeNameCount},
                flag_code = {a.FlagCode}, language_code = {a.LanguageCode}, avatar_code = {a.AvatarCode}, card_pack_code = {a.CardPackCode},
                level = {a.Level}, xp = {a.Xp},
                score = {a.Score}, daily_score = {a.DailyScore}, weekly_score = {a.WeeklyScore}, vip_score = {a.VipScore},
                match_count = {a.MatchCount}, win_count = {a.WinCount}, win_rate = {a.WinRate},
                mars_count = {a.MarsCount}, nard_count = {a.NardCount}, vip_start = {a.VipStart}, vip_end = {a.VipEnd}
            WHERE id = {id}
            """);
        // Handlers run before Update returns, so an exception in one reaches the caller after the
        // row is written. A Ledger booking doesn't come through here and raises nothing.
        Updated?.Invoke(id);
        return a;
    }

    internal int Create()
    {
        // Goes on from the highest id, but never below FirstId: a highest id of 10,005 gives
        // 10,006. The id is picked before the insert because the made-up name contains it, as in
        // Player10006.
        var id = (int)Math.Max(FirstId, _database.Scalar($"SELECT max(id) + 1 FROM accounts"));
        var now = _clock.UnixSeconds();
        _database.Execute($"INSERT INTO accounts (id, created_at, saved_at, name) VALUES ({id}, {now}, {now}, {PlayerNames.MakeUp(id)})");
        return id;
    }

    private Account Read(Row row)
    {
        // Taken once, so that the three periods and the snapshot's VIP check all judge by the same
        // moment.
        var now = _clock.GetUtcNow();
        // A row saved on Friday at 23:00 UTC and read on Saturday at 01:00 gives 0 for the day and
        // the week, while the month's score stays unless a new month has begun.
        int ScoreIn(ScorePeriod period, string column) => row.Long("saved_at") >= period.Start.ToUnixTimeSeconds() ? row.Int(column) : 0;

        return new Account(row.Int("id"), row.Int("coin"), row.Long("created_at"), now.ToUnixTimeSeconds())
        {
            Name = row.Text("name"),
            ShouldChangeName = row.Bool("should_change_name"),
            ChangeNameCount = row.Int("change_name_count"),
            FlagCode = row.Text("flag_code"),
            LanguageCode = row.Text("language_code"),
            AvatarCode = row.Int("avatar_code"),
            CardPackCode = row.Int("card_pack_code"),
            Level = row.Int("level"),
            Xp = row.Int("xp"),
            Score = row.Int("score"),
            DailyScore = ScoreIn(ScorePeriod.Daily(now), "daily_score"),
            WeeklyScore = ScoreIn(ScorePeriod.Weekly(now), "weekly_score"),
            VipScore = ScoreIn(ScorePeriod.Vip(now), "vip_score"),
            MatchCount = row.Int("match_count"),
            WinCount = row.Int("win_count"),
            WinRate = row.Int("win_rate"),
            MarsCount = row.Int("mars_count"),
            NardCount = row.Int("nard_count"),
            VipStart = row.Int("vip_start"),
            VipEnd = row.Int("vip_end"),
        };
    }
}
