using Backgammon.Protocol;

namespace Backgammon.Client.Lobby.FriendTables;

/// <summary>The rooms of the four-seat tables, as their screens see them: the tables listed, the one joined, and its news.</summary>
public interface IFriendTableRooms
{
    /// <summary>The player has entered a table's room, with its variables.</summary>
    event Action<FriendTableRoom>? TableJoined;

    /// <summary>Variables of the joined table changed, by these names.</summary>
    event Action<FriendTableRoom, IReadOnlyList<string>>? VariablesChanged;

    /// <summary>Someone left the joined table: the player himself when it is his own id.</summary>
    event Action<FriendTableRoom, int>? UserLeft;

    /// <summary>A table opened in the lobby of tables, as a row of the public list.</summary>
    event Action<ParamObject>? TableAdded;

    /// <summary>A table was removed, or its game started, by its room id.</summary>
    event Action<int>? TableRemoved;

    /// <summary>The number of people at a table changed by the first number, at the room of the second.</summary>
    event Action<int, int>? PeopleChanged;

    /// <summary>Every table room that the client knows of.</summary>
    IReadOnlyList<FriendTableRoom> Tables { get; }

    /// <summary>The table that the player sits at, if any.</summary>
    FriendTableRoom? Joined { get; }

    void SetRoomVariables(FriendTableRoom room, ParamObject variables);

    void Leave(FriendTableRoom room);

    void JoinMainRoom();

    void LeaveMainRoom();
}
