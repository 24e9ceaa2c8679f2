using Backgammon.Protocol.Friends;

namespace Backgammon.Client.Social.Friends.Service;

/// <summary>The buddy list, which the server drives. A change that it refuses ends in a <see cref="BuddyRequestException"/>.</summary>
public interface IBuddyListAPI : IBuddySeenMarker
{
    event Action<SendInvitationResponse>? InvitationResponseReceived;

    event Action? FriendAdded;

    event Action? FriendRemoved;

    event Action? VariablesInBuddyListHasBeenUpdated;

    Task RemoveFriend(int playerID);

    /// <summary>Null if nobody has that id.</summary>
    Task<SearchedUserByIDResponse?> SearchPlayerByID(int playerID);

    Task RejectRequest(int playerID);

    Task AcceptRequest(int playerID);

    Task SendFriendshipRequest(int playerID);

    void InviteFriendToCustomGame(int roomID, int playerID);

    void AcceptInviteFriendToCustomGame(int roomID);

    void SetSeenState(int playerID, bool seenState, bool isFriendList);
}
