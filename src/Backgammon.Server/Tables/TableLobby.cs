/*
 * Keeps the lobby's room and broadcasts to it when a table opens, closes or changes its seats. The
 * table directory makes the change first and then calls the matching Announce method.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Tables;
using Backgammon.Server.Connections;
using Backgammon.Server.Rooms;

namespace Backgammon.Server.Tables;

/// <summary>The room of those who look at the list of tables. Each notice follows the room change that it names.</summary>
public sealed class TableLobby(RoomDirectory rooms)
{
    /// <summary>
    /// Created on first use, be it an Enter, an Exit or an announcement, and kept from then on.
    /// </summary>
    private ServerRoom Room => field ??= rooms.Create(TableRooms.CustomGameLobby);

    internal void Enter(Session session) => Room.Join(session);

    internal void Exit(Session session) => Room.Leave(session);

    internal void AnnounceNew(CustomTable table) => Room.Broadcast(CustomGameServerOpCode.NewCustomGameCreated, Naming(table));

    internal void AnnounceRemoved(CustomTable table) => Room.Broadcast(CustomGameServerOpCode.CustomGameRemoved, Naming(table));

    /// <summary>
    /// The count is read at the time of the call: 1 for the creator alone, 2 with a guest.
    /// </summary>
    internal void AnnounceSeats(CustomTable table) => Room.Broadcast(
        CustomGameServerOpCode.CustomGameUserCountChanged,
        new ParamObject(Naming(table)) { [CustomGameServerOpCode.UserCount] = table.Room.Members.Count });

    private static ParamObject Naming(CustomTable table) => new() { [CustomGameServerOpCode.RoomId] = table.Room.Id };
}
