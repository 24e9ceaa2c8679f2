using Backgammon.Server.Storage;

namespace Backgammon.Server.Friends;

/// <summary>Who is whose friend, and who has asked to be. A friendship is a row on each side, a request one on the asked side.</summary>
public sealed class Friendships
{
    private readonly Database _database;

    public Friendships(Database database)
    {
        _database = database;
        database.Migrate("buddies", """
            CREATE TABLE buddies (
                owner INTEGER NOT NULL REFERENCES accounts, buddy INTEGER NOT NULL REFERENCES accounts, is_request INTEGER NOT NULL,
                PRIMARY KEY (owner, buddy));
            CREATE INDEX buddies_by_buddy ON buddies (buddy)
            """);
    }

    /// <summary>The player's friends and those who have asked him, oldest first.</summary>
    public List<(int Id, bool IsRequest)> ListOf(int playerId) => _database.Query(
        $"SELECT * FROM buddies WHERE owner = {playerId} ORDER BY rowid", row => (row.Int("buddy"), row.Bool("is_request")));

    /// <summary>Those on whose list the player stands.</summary>
    public List<(int Id, bool IsRequest)> WatchersOf(int playerId) =>
        _database.Query($"SELECT * FROM buddies WHERE buddy = {playerId}", row => (row.Int("owner"), row.Bool("is_request")));

    public int CountFriends(int playerId) =>
        (int)_database.Scalar($"SELECT count(*) FROM buddies WHERE owner = {playerId} AND NOT is_request");

    public bool AreFriends(int one, int other) => Lists(one, other, isRequest: false);

    public bool HasAsked(int asker, int asked) => Lists(asked, asker, isRequest: true);

    public void Ask(int asker, int asked) => _database.Execute($"INSERT OR IGNORE INTO buddies VALUES ({asked}, {asker}, 1)");

    public void Befriend(int one, int other) =>
        _database.Execute($"INSERT OR REPLACE INTO buddies VALUES ({one}, {other}, 0), ({other}, {one}, 0)");

    /// <summary>Ends a friendship or a request.</summary>
    public void Part(int one, int other) =>
        _database.Execute($"DELETE FROM buddies WHERE (owner = {one} AND buddy = {other}) OR (owner = {other} AND buddy = {one})");

    private bool Lists(int owner, int buddy, bool isRequest) =>
        _database.Scalar($"SELECT count(*) FROM buddies WHERE owner = {owner} AND buddy = {buddy} AND is_request = {isRequest}") > 0;
}
