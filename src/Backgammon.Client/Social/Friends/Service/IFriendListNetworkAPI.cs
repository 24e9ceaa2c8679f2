namespace Backgammon.Client.Social.Friends.Service;

/// <summary>What the friends screen reads and does. After an operation of its own it redraws by itself.</summary>
public interface IFriendListNetworkAPI
{
    event Action? FriendListHasBeenUpdated;

    IReadOnlyList<BuddyMan> FriendsData { get; }

    IReadOnlyList<BuddyMan> RequestsData { get; }

    /// <summary>The player who was found last, if any.</summary>
    IReadOnlyList<BuddyMan> FindFriendsData { get; }

    Task RemoveFriend(int playerID);

    Task SendFriendshipRequest(int playerID);

    Task AcceptRequest(int playerID);

    Task RejectRequest(int playerID);

    void SetSeenState(int playerID, bool seenState, bool isFriendList);

    Task<SearchResult> SearchPlayerByID(int playerID);
}
