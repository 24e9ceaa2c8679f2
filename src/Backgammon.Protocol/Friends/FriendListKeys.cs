namespace Backgammon.Protocol.Friends;

/// <summary>Keys of the older friend list's answers.</summary>
public static class FriendListKeys
{
    /// <summary>Holds a <see cref="FriendListAnswer"/>.</summary>
    public const string Answer = "enum";
    public const string Rows = "sfsArray";
    public const string Friend = "friend";
    public const string NotFriend = "notFriend";
    public const string Invite = "invite";
    public const string UserId = "userId";
    public const string Index = "index";
    public const string IsMoreResult = "isMoreResult";
    public const string IsInviteAccepted = "isInviteAccepted";
    public const string InvitationData = "invitationData";
    public const string AvatarCode = "avatarCode";
    public const string EntranceFee = "entranceFee";
    public const string ManagerName = "managerName";
    public const string ManagerId = "managerId";
    public const string RoomId = "roomId";
    public const string MinLevelEntry = "minLevelEntry";
    public const string PlayerIndex = "playerIndex";
}
