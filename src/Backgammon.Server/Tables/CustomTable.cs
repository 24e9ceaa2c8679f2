using Backgammon.Protocol;
using Backgammon.Protocol.Tables;
using Backgammon.Server.Connections;
using Backgammon.Server.Rooms;

namespace Backgammon.Server.Tables;

/// <summary>A table that waits for its match. Its room's id is the code that players pass around.</summary>
public sealed class CustomTable(ServerRoom room, Session creator, TableTerms terms)
{
    public ServerRoom Room => room;

    public Session Creator => creator;

    public TableTerms Terms => terms;

    public Session? Guest { get; internal set; }

    /// <summary>The answer to whoever has just taken either seat.</summary>
    internal ParamObject Welcome() =>
        new(room.Variables) { [CustomGameServerOpCode.Success] = true, [CustomGameServerOpCode.RoomId] = room.Id };
}
