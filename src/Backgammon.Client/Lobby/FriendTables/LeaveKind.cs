namespace Backgammon.Client.Lobby.FriendTables;

/// <summary>How the player last came to or left a four-seat table, which decides what he sees when his leave arrives.</summary>
public enum LeaveKind
{
    Unknown = -1,
    Joined = 0,
    ManagerLeft = 1,
    ManagerLeftHimself = 2,
    MemberLeftHimself = 3,
}
