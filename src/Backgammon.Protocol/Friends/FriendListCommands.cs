/*
 * Names the older friend list's extension in both directions, and the operations that can be asked
 * of it. Only the case of the first letter tells Request from Answer, so a comparison that ignores
 * case would mix them up.
 */
namespace Backgammon.Protocol.Friends;

/// <summary>The extension of the older friend list. Request and answer differ in their first letter.</summary>
public static class FriendListCommands
{
    public const string Request = "friendListController";
    public const string Answer = "FriendListController";

    public const string InitFriendList = "InitFriendList";
    /// <summary>
    /// The text is longer than the constant's name, so nameof can't replace it.
    /// </summary>
    public const string UpdateSeenState = "UpdatePlayerHasSeenAllInvitationState";
    public const string GetInfo = "GetInfo";
    public const string GetPlayersInfo = "GetPlayersInfo";
    public const string RequestFriendship = "RequestFriendship";
    public const string AcceptInvite = "AcceptInvite";
    public const string DeclineInvite = "DeclineInvite";
    public const string RemoveFriend = "RemoveFriend";
    public const string InviteFriendToFriendGame = "InviteFriendToFriendGame";
    public const string AcceptInviteToFriendGame = "AcceptInviteToFriendGame";
    public const string DeclineInviteToFriendGame = "DeclineInviteToFriendGame";
}
