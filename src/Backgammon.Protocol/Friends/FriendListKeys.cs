namespace Backgammon.Protocol.Friends;

/// <summary>Keys of the older friend list's requests, answers and rows.</summary>
public static class FriendListKeys
{
    public const string Command = "command";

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

    public const string SearchedId = "userID";
    public const string SearchedName = "name";
    public const string StartIndex = "startIndex";
    public const string OtherUserId = "frontUserId";
    public const string InviterName = "inviterName";

    /// <summary>The keys of a row, as the server sends them. 0 for an id marks the row that waits for the next page.</summary>
    public const string Id = "id";
    public const string Name = "name";
    public const string Level = "level";
    public const string Score = "score";
    public const string State = "state";
    public const string IsVip = "isVip";

    /// <summary>Set by the client on a row that it has asked to be friends with. Only its presence counts.</summary>
    public const string InviteState = "inviteState";

    /// <summary>Set by the client on a friend who has been invited to a table and not answered yet.</summary>
    public const string IsInviteSended = "isInviteSended";
}
