namespace Backgammon.Protocol.Rooms;

/// <summary>The client's mirror of a room on the server. It stays the same object for as long as the client knows the room.</summary>
public sealed class Room(int id, string name)
{
    public int Id => id;

    public string Name => name;

    public int UserCount { get; internal set; }

    public bool IsJoined { get; internal set; }

    /// <summary>Writing here changes only this mirror; <see cref="RoomClient.SetRoomVariables"/> asks the server.</summary>
    public ParamObject Variables { get; } = new();

    internal bool IsListed { get; set; }
}
