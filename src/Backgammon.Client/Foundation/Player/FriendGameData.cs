namespace Backgammon.Client.Foundation.Player;

/// <summary>The older kind of friend table that the player created, as its invitations describe it.</summary>
public sealed class FriendGameData
{
    public int MinLevelEntry { get; set; }
    public int EntranceFee { get; set; }
    public int AvatarCode { get; set; }
    public int RoomId { get; set; }
    public int ManagerId { get; set; }
    public string ManagerName { get; set; } = "";
}
