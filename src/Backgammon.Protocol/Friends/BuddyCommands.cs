namespace Backgammon.Protocol.Friends;

/// <summary>The JSON requests of the buddy list and of invitations to a table, and the push of an invitation.</summary>
public static class BuddyCommands
{
    public const string ExtCmdBuddyList = "BuddyListRest";
    public const string SearchPlayerInfoById = "SearchPlayerInfoById";
    public const string AcceptRequest = "AcceptRequest";
    public const string RejectRequest = "RejectRequest";
    public const string RemoveFriend = "RemoveFriend";
    public const string SendFriendShipRequest = "SendFriendShipRequest";

    public const string ExtCmdCustomGameInvitation = "CustomGameInvitation";
    public const string SendInvitationToCustomGameRequest = "SendInvitation";
    public const string AcceptInvitationToCustomGameRequest = "AcceptInvitation";
    public const string ReceivedInvitationToCustomGameRequest = "ReceivedInvitation";

    /// <summary>The key under which the push carries a <see cref="SendInvitationResponse"/>, as JSON.</summary>
    public const string InvitationData = "Data";
}
