/*
 * Checks how rooms on an in-memory server reach the scripted clients. The tests create and change
 * rooms on the server side through RoomDirectory, then compare what the clients mirror and which
 * events they get. xUnit builds the class anew for each test case, so no case shares a rig, and
 * disposing the rig also fails the test if the server logged an error.
 */
using Backgammon.Protocol.Rooms;
using Backgammon.Server.Connections;
using Backgammon.Server.Rooms;
using Backgammon.Server.Tests.Rig;

namespace Backgammon.Server.Tests.Rooms;

public sealed class RoomTests : IDisposable
{
    private readonly ServerRig _rig = new();

    private RoomDirectory Rooms => _rig.Get<RoomDirectory>();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void AListedRoomIsMirroredByEveryoneIncludingLatecomers()
    {
        var (owner, onlooker) = (_rig.NewPlayer(), _rig.NewPlayer());
        var table = Rooms.Create("table", new() { ["fee"] = 100, ["guest"] = "Tom" }, isListed: true);
        table.Join(SessionOf(owner));
        // Setting a variable to default removes it: the mirrors below hold only the fee.
        table.SetVariables(new() { ["fee"] = 200, ["guest"] = default });
        // The third player logs in after the change, so it has to be given the room's present
        // state rather than the updates.
        ScriptedClient[] everyone = [owner, onlooker, _rig.NewPlayer()];

        Assert.All(everyone, client =>
        {
            var mirror = Assert.Single(client.Client.RoomList);
            Assert.Equal((table.Id, "table", 1, """{"fee":200}"""), (mirror.Id, mirror.Name, mirror.UserCount, mirror.Variables.ToJson()));
            Assert.Equal(client == owner, mirror.IsJoined);
        });

        // An empty room stays listed, with a count of 0, until Remove is called.
        owner.Drop();
        Assert.Equal(0, onlooker.Client.RoomList[0].UserCount);
        Rooms.Remove(table);
        Assert.Equal(table.Id, onlooker.Take<ClientEvent.RoomRemove>().Room.Id);
        Assert.Empty(onlooker.Client.RoomList);
    }

    [Fact]
    public void AnUnlistedRoomIsKnownOnlyToItsMembers()
    {
        var (sara, tom, outsider) = (_rig.NewPlayer(), _rig.NewPlayer(), _rig.NewPlayer());
        var chat = Rooms.Create("chat");
        List<int> left = [];
        chat.UserLeft += session => left.Add(session.PlayerId);

        // ToList runs the joins in order, so the last is Tom's second, which returns false and
        // adds no events below.
        Assert.Equal([true, true, false], new[] { sara, tom, tom }.Select(client => chat.Join(SessionOf(client))).ToList());
        chat.SendPublicMessage(SessionOf(tom), "hi", []);
        _rig.Settle();
        tom.Client.LeaveRoom(tom.Client.LastJoinedRoom!);
        _rig.Settle();

        // Nobody gets UserEnterRoom for their own entry, but a speaker does get their own message,
        // and one who leaves their own exit.
        Assert.Equal(["RoomJoin", "UserEnterRoom", "PublicMessage", "UserExitRoom"], sara.Events.Select(happened => happened.Type));
        Assert.Equal(["RoomJoin", "PublicMessage", "UserExitRoom"], tom.Events.Select(happened => happened.Type));
        Assert.Equal(tom.UserName, sara.Take<ClientEvent.PublicMessage>().Sender.Name);
        Assert.Empty(tom.Client.RoomList);
        Assert.Empty(outsider.Events);
        // A lost connection raises UserLeft just as a request to leave does.
        sara.Drop();
        Assert.Equal([tom.Id, sara.Id], left);
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void OnlyAMemberSpeaksForARoomAndSetsVariablesOnlyWhereAllowed(bool isMember, bool isAllowed, int expected)
    {
        var sara = _rig.NewPlayer();
        var room = Rooms.Create("table");
        room.AcceptsClientVariables = isAllowed;
        _rig.Get<Handlers>().Command("where", request => request.Reply(new() { ["found"] = Rooms.FindJoined(request) == room }));
        if (isMember)
            room.Join(SessionOf(sara));
        // Built from the id and name alone, so that a client who never joined can still name the
        // room in a request.
        var claimed = new Room(room.Id, room.Name);

        sara.Client.SetRoomVariables(claimed, new() { ["team"] = 1 });
        sara.Send("where", room: claimed);

        // An unset variable reads as 0, so 0 means that the request changed nothing.
        Assert.Equal(expected, room.Variables.GetInt("team"));
        Assert.Equal(isMember, sara.Take("where").GetBool("found"));
    }

    /// <summary>
    /// The client must be logged in, or there is no session to find.
    /// </summary>
    private Session SessionOf(ScriptedClient client) => _rig.Get<OnlinePlayers>().Find(client.Id)!;
}
