/*
 * Sends junk to the server from a player, a stranger to a match and bare sockets, and checks that
 * others are untouched. Each test takes a snapshot of the database with Rows, sends its junk, and
 * compares a second snapshot with the first. It also requires an empty error log and a server that
 * still answers or a match that still ends normally. Fixed seeds drive the random choices, so a
 * failing run can be repeated.
 */
using System.Globalization;
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Rooms;
using Backgammon.Protocol.Web;
using Backgammon.Protocol.Wire;
using Backgammon.Server.Storage;
using Backgammon.Protocol.Match;
using Backgammon.Server.Tests.Matches;
using Backgammon.Server.Tests.Rig;
using Backgammon.Testing.Wire;
using Microsoft.Data.Sqlite;

namespace Backgammon.Server.Tests.Connections;

/// <summary>
/// Every command the protocol names, sent with values of the wrong type, with keys missing and with damaged frames. The server must
/// log no error, keep every row that is not the sender's own, and go on serving the others.
/// </summary>
public sealed class BadInputTests
{
    /// <summary>
    /// How many forms of each command are sent; the number of the form goes to ProtocolJunk.Params.
    /// </summary>
    private const int VariantsPerCommand = 6;
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void WrongTypesMissingKeysAndUnknownCommandsChangeNothingOfAnyoneElse(int seed)
    {
        using var rig = new ServerRig(seed: seed, keepsFiles: true);
        var random = new Random(seed);
        var (sara, tom, mallory) = (rig.NewPlayer("Sara", coins: 5000), rig.NewPlayer("Tom", coins: 5000), rig.NewPlayer("Mallory"));
        sara.Ask(AccountCommands.PingPong);
        var before = Rows(rig, apartFrom: mallory.Id);

        // Once anywhere, and once more inside whatever match or table the first pass joined him to.
        for (var pass = 0; pass < 2; pass++)
        {
            // Two names are added to the known commands: one that nobody serves, and the empty
            // one.
            foreach (var command in ProtocolJunk.Commands.Append("noSuchCommand").Append(""))
            {
                for (var variant = 0; variant < VariantsPerCommand; variant++)
                {
                    // In the first pass about one message in three names a made-up room with an id
                    // from -2 to 49, and the rest name none. The second pass uses the last room
                    // that Mallory joined, if there is one.
                    var room = pass == 1 ? mallory.Client.LastJoinedRoom : random.Next(3) == 0 ? new Room(random.Next(-2, 50), "junk") : null;
                    mallory.Client.SendExtension(command, ProtocolJunk.Params(random, command, variant), room);
                }
                rig.Advance(0.2);
            }
        }

        // Gives effects that the junk has set off for later time to happen before the checks.
        rig.Advance(30);
        Assert.Empty(rig.Errors);
        Assert.Equal(before, Rows(rig, apartFrom: mallory.Id));
        // Mallory's own coins may have changed, but only through entries in the ledger, which must
        // add up to his balance.
        Assert.Equal(LedgerSum(rig, mallory.Id), mallory.Account.Coin);
        sara.Events.Clear();
        sara.Ask(AccountCommands.PingPong);
        tom.Ask(AccountCommands.PingPong);
    }

    [Fact]
    public void AStrangerInAMatchRoomChangesNothingAndTheMatchPlaysOn()
    {
        using var table = new Table(keepsFiles: true).Begin();
        var (rig, random) = (table.Rig, new Random(5));
        var mallory = rig.NewPlayer("Mallory");
        // The room of a running match that Mallory has no seat in; he sends its id with each
        // command.
        var room = table.First.Client.Client.LastJoinedRoom!;
        var before = Rows(rig, apartFrom: mallory.Id);

        foreach (var command in ProtocolJunk.Commands)
        {
            for (var variant = 0; variant < VariantsPerCommand; variant++)
                mallory.Client.SendExtension(command, ProtocolJunk.Params(random, command, variant), room);
            rig.Settle();
        }

        Assert.Empty(rig.Errors);
        Assert.Equal(before, Rows(rig, apartFrom: mallory.Id));
        // Playing to a normal end shows what the rows cannot: that the match held in memory is
        // unharmed too.
        Assert.Equal(GameEndReason.Normal, table.PlayToTheEnd(table.First, table.Second).GameEndReason);
    }

    [Fact]
    public void DamagedTruncatedOversizedAndMisdirectedFramesCloseAtMostTheirOwnSocket()
    {
        using var rig = new ServerRig(keepsFiles: true);
        var random = new Random(7);
        var sara = rig.NewPlayer("Sara", coins: 5000);
        // No player is left out here, because the rogue sockets own no account; -1 only fills the
        // parameter.
        var before = Rows(rig, apartFrom: -1);
        // The frames are well formed but wrong for a server to receive in various ways: a number
        // as password, an unknown zone, or kinds that a server sends to its clients.
        var frames = new Frame[]
        {
            new Frame.Extension(AccountCommands.PingPong, []),
            new Frame.Login(Zones.Game, sara.UserName, new() { [LoginKeys.Password] = 12 }),
            new Frame.Login("noZone", "", []),
            new Frame.LoginAccepted(Zones.Game, sara.UserName, []),
            new Frame.RoomVariables(1, new() { ["messages"] = new ParamObjectArray() }),
            new Frame.LeaveRoom(int.MaxValue),
            new Frame.Goodbye("kick"),
            new Frame.BuddyChanged(new Buddy(sara.UserName, false, true, "x", [])),
            new Frame.Logout(),
        };

        for (var round = 0; round < 40; round++)
        {
            // A new socket for each round, since the damage may have closed the last one.
            var rogue = rig.Network.CreateTransport().Connect(ServerAddress.Local.Socket(WebPaths.GameSocket));
            foreach (var frame in frames.OrderBy(_ => random.Next()))
            {
                var bytes = FrameCodec.Encode(frame);
                // One of four treatments: cut short, possibly to nothing; about one byte in eight
                // replaced at random; 1 to 63 random bytes instead; or sent as it is.
                rogue.Send(random.Next(4) switch
                {
                    0 => bytes[..random.Next(bytes.Length)],
                    1 => [.. bytes.Select(value => random.Next(8) == 0 ? (byte)random.Next(256) : value)],
                    2 => [.. Enumerable.Range(0, random.Next(1, 64)).Select(_ => (byte)random.Next(256))],
                    _ => bytes,
                });
            }
            // In rounds 0, 10, 20 and 30 a message one byte over the limit follows.
            if (round % 10 == 0)
                rogue.Send(new byte[FrameCodec.MaxBytes + 1]);
            rig.Settle();
        }

        rig.Advance(5);
        Assert.Empty(rig.Errors);
        Assert.Equal(before, Rows(rig, apartFrom: -1));
        sara.Ask(AccountCommands.PingPong);
    }

    /// <summary>Every stored row that does not mention the player, as text.</summary>
    internal static string[] Rows(ServerRig rig, int apartFrom)
    {
        // Opens the server's file separately and read-only, so a snapshot cannot change it.
        // Without pooling, disposing the connection really lets go of the file.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(rig.DataFolder!, Database.FileName)};Mode=ReadOnly;Pooling=False");
        connection.Open();
        var rows = new List<string>();
        // A match names no player: its players' stakes and results stand for it, and a canceled one leaves only its number.
        foreach (var table in Read(connection, "SELECT name FROM sqlite_master WHERE type = 'table' AND name <> 'matches'").Select(row => row[0]))
        {
            // A row is left out if a whole cell equals the id: for 12, a cell "12" counts but
            // "112" does not. A number that merely happens to equal the id drops its row as well.
            rows.AddRange(Read(connection, $"SELECT * FROM \"{table}\"")
                .Where(row => !row.Contains(apartFrom.ToString(CultureInfo.InvariantCulture)))
                .Select(row => $"{table}: {string.Join(", ", row)}"));
        }
        // The queries ask for no order, so sorting is what makes two snapshots comparable.
        return [.. rows.Order(StringComparer.Ordinal)];
    }

    private static List<string[]> Read(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var rows = new List<string[]>();
        // Cells become culture-free text, and NULL reads as an empty string, so the two cannot be
        // told apart in a snapshot.
        while (reader.Read())
            rows.Add([.. Enumerable.Range(0, reader.FieldCount).Select(column => Convert.ToString(reader.GetValue(column), CultureInfo.InvariantCulture) ?? "")]);
        return rows;
    }

    /// <summary>
    /// For a player with no entries sum gives NULL, which coalesce turns into 0.
    /// </summary>
    private static long LedgerSum(ServerRig rig, int playerId) =>
        rig.Get<Database>().Scalar($"SELECT coalesce(sum(amount), 0) FROM ledger WHERE account = {playerId}");
}
