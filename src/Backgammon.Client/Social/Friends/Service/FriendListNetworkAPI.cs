/*
 * Copies the service's lists for the screens, so that a row can go right after an operation
 * without waiting for the service to rebuild. Each operation awaits the service first and edits
 * its own list afterwards, so a refusal throws and leaves the row. When the service reports a
 * change, friends and requests are copied anew and FriendListHasBeenUpdated is raised. The search
 * result lives apart and isn't touched by those updates.
 */
using Backgammon.Engine.Core;
using Backgammon.Protocol.Friends;

namespace Backgammon.Client.Social.Friends.Service;

/// <summary>Stands between the buddy list and the screens, with lists of its own that they index row by row.</summary>
public sealed class FriendListNetworkAPI : IFriendListNetworkAPI, IInvitationFriendToCustomGameNetwork
{
    private readonly IBuddyListAPI _service;
    private List<BuddyMan> _friends = [];
    private List<BuddyMan> _requests = [];
    private List<BuddyMan> _found = [];

    public FriendListNetworkAPI(IBuddyListAPI service)
    {
        _service = service;
        GetData();
        service.FriendAdded += OnBuddiesChanged;
        service.FriendRemoved += OnBuddiesChanged;
        service.VariablesInBuddyListHasBeenUpdated += OnBuddiesChanged;
        service.InvitationResponseReceived += invitation => Guard.Raise(InvitationResponseReceived, invitation);
    }

    public event Action? FriendListHasBeenUpdated;

    public event Action<SendInvitationResponse>? InvitationResponseReceived;

    public IReadOnlyList<BuddyMan> FriendsData => _friends;

    public IReadOnlyList<BuddyMan> RequestsData => _requests;

    public IReadOnlyList<BuddyMan> FindFriendsData => _found;

    public async Task RemoveFriend(int playerID)
    {
        await _service.RemoveFriend(playerID);
        // Works on the list as it is after the wait, which a server event may have replaced
        // meanwhile. No update event is raised for it.
        _friends.RemoveAll(Is(playerID));
    }

    public async Task SendFriendshipRequest(int playerID)
    {
        await _service.SendFriendshipRequest(playerID);
        _found.RemoveAll(Is(playerID));
    }

    public async Task AcceptRequest(int playerID)
    {
        await _service.AcceptRequest(playerID);
        // The new friend appears in _friends only with a later copy from the service.
        _requests.RemoveAll(Is(playerID));
    }

    public async Task RejectRequest(int playerID)
    {
        await _service.RejectRequest(playerID);
        _requests.RemoveAll(Is(playerID));
    }

    public void SetSeenState(int playerID, bool seenState, bool isFriendList)
    {
        if ((isFriendList ? _friends : _requests).Exists(Is(playerID)))
            _service.SetSeenState(playerID, seenState, isFriendList);
    }

    public async Task<SearchResult> SearchPlayerByID(int playerID)
    {
        // A friend is known without asking the server, and the last search result stays as it was.
        if (_friends.Exists(Is(playerID)))
            return new SearchResult(UserHasBeenFound: true, UserIsFriend: true, HasBeenRequested: false);
        // The default result has its three flags false, and here too the last search result stays.
        if (await _service.SearchPlayerByID(playerID) is not { } player)
            return default;

        var state = player.IsOnline ? BuddyStates.Available : BuddyStates.Offline;
        _found = [new BuddyMan(player.PlayerID, player.PlayerName, player.Level, player.Score, player.AvatarCode, state, player.IsVIP)];
        return new SearchResult(UserHasBeenFound: true, UserIsFriend: false, player.HasBeenRequested);
    }

    public void InviteFriendToCustomGame(int roomID, int targetPlayerID) => _service.InviteFriendToCustomGame(roomID, targetPlayerID);

    public void AcceptInviteFriendToCustomGame(int roomID) => _service.AcceptInviteFriendToCustomGame(roomID);

    private static Predicate<BuddyMan> Is(int playerID) => buddy => buddy.PlayerID == playerID;

    /// <summary>
    /// Copies the lists but not the buddies in them, so a seen flag set by the service shows in
    /// these rows too.
    /// </summary>
    private void GetData() => (_friends, _requests) = ([.. _service.Buddies], [.. _service.SuggestedBuddies]);

    private void OnBuddiesChanged()
    {
        GetData();
        Guard.Raise(FriendListHasBeenUpdated);
    }
}
