using Backgammon.Protocol;
using Backgammon.Server.Connections;
using Backgammon.Server.Core;

namespace Backgammon.Server.Rooms;

/// <summary>The rooms of the game zone. A room lasts until its feature removes it, however empty it gets.</summary>
public sealed class RoomDirectory(OnlinePlayers online, Random random, ServerLog log)
{
    // Players pass a table's id around as its code: always six digits, and a mistyped one is unlikely to exist.
    private const int LowestId = 100_000;
    private const int HighestId = 999_999;

    private readonly OrderedDictionary<int, ServerRoom> _rooms = [];

    public IReadOnlyList<ServerRoom> All => _rooms.Values;

    public ServerRoom? Find(int id) => _rooms.GetValueOrDefault(id);

    public ServerRoom? Find(string name) => All.FirstOrDefault(room => room.Name == name);

    /// <summary>The room that a request was addressed to, if its sender is in it.</summary>
    public ServerRoom? FindJoined(Request request) => Find(request.RoomId) is { } room && room.Contains(request.Session) ? room : null;

    public ServerRoom Create(string name, ParamObject? variables = null, bool isListed = false)
    {
        int id;
        do
            id = random.Next(LowestId, HighestId + 1);
        while (_rooms.ContainsKey(id));

        var room = _rooms[id] = new ServerRoom(id, name, isListed, variables ?? new(), online);
        room.Open();
        return room;
    }

    /// <summary>Its watchers are told of the removal; no user-exit is reported.</summary>
    public void Remove(ServerRoom room)
    {
        if (_rooms.Remove(room.Id))
            room.Close();
    }

    internal void SendList(Session session)
    {
        foreach (var room in All.Where(room => room.IsListed))
            session.Send(room.Listing);
    }

    internal void LeaveAll(Session session)
    {
        foreach (var room in All.Where(room => room.Contains(session)).ToList())
            log.Guard($"Leaving {room.Name}", () => room.Leave(session));
    }
}
