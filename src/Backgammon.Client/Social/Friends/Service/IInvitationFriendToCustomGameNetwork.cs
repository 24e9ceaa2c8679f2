using Backgammon.Protocol.Friends;

namespace Backgammon.Client.Social.Friends.Service;

/// <summary>Invitations to a custom table, in both directions. Nothing confirms that one was delivered.</summary>
public interface IInvitationFriendToCustomGameNetwork
{
    event Action? FriendListHasBeenUpdated;

    event Action<SendInvitationResponse>? InvitationResponseReceived;

    IReadOnlyList<BuddyMan> FriendsData { get; }

    void InviteFriendToCustomGame(int roomID, int targetPlayerID);

    void AcceptInviteFriendToCustomGame(int roomID);
}
