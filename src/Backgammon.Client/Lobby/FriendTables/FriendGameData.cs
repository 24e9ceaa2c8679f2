namespace Backgammon.Client.Lobby.FriendTables;

/// <summary>The last four-seat table that the player created or joined, which his invitations offer.</summary>
public sealed class FriendGameData
{
    public int MinLevelEntry { get; set; }

    public int EntranceFee { get; set; }

    public int AvatarCode { get; set; }

    public int RoomId { get; set; }

    public int ManagerId { get; set; }

    public string ManagerName { get; set; } = "";
}
