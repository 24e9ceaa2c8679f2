using Backgammon.Protocol;

namespace Backgammon.Client.Lobby.FriendTables;

/// <summary>The client's copy of a four-seat table's room: its variables and who is in it.</summary>
public sealed class FriendTableRoom(int id)
{
    public int Id => id;

    /// <summary>Writing here changes only this copy; <see cref="IFriendTableRooms.SetRoomVariables"/> asks the server.</summary>
    public ParamObject Variables { get; } = new();

    public Dictionary<int, FriendTablePlayer> Users { get; } = [];
}
