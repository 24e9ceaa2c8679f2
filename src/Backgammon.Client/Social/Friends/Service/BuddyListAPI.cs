/*
 * Rebuilds the lists of friends and requests from the connection's buddy list when the server
 * reports a change to it. Each rebuild makes new entries and takes their seen flags from storage,
 * so storage has to be loaded first. Results that aren't empty are saved again, and then the
 * events go out. Requests that the player has accepted are held back by _newFriendsPlayerID until
 * the server stops listing them. A seen flag set between rebuilds goes to the entry and to
 * storage.
 */
using System.Globalization;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Requests;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Friends;
using Backgammon.Protocol.Rooms;

namespace Backgammon.Client.Social.Friends.Service;

/// <summary>Mirrors the connection's buddy list as friends and requests, and carries their seen flags over.</summary>
public sealed partial class BuddyListAPI : IBuddyListAPI
{
    private readonly GameServerConnection _connection;
    private readonly IExtensionRest _rest;
    private readonly IBuddyListStorage _storage;

    /// <summary>Accepted requests that the server still lists as requests.</summary>
    private readonly HashSet<int> _newFriendsPlayerID = [];

    public BuddyListAPI(NetworkManager network, GameServerConnection connection, IExtensionRest rest, IBuddyListStorage storage)
    {
        (_connection, _rest, _storage) = (connection, rest, storage);
        // Has to come before the first build: with an empty cache each buddy would come out unseen
        // and be saved that way.
        storage.Load();
        // Every reconnect makes a new client, whose events the manager passes on too.
        network.ReceivedEvent += OnServerEventFired;
        BuildBuddies();
        // BuildBuddies leaves the stored requests alone when there are none to show, so leftovers
        // are cleared here.
        if (SuggestedBuddies.Count == 0 && storage.SuggestedBuddies.Any())
            storage.RemoveAllSuggestedBuddies();
    }

    public event Action? SeenStateBuddyHasBeenChanged;

    public event Action<SendInvitationResponse>? InvitationResponseReceived;

    public event Action? FriendAdded;

    public event Action? FriendRemoved;

    public event Action? VariablesInBuddyListHasBeenUpdated;

    /// <summary>
    /// Replaced as a whole at each rebuild, so a reference held from before shows the old entries.
    /// </summary>
    public IReadOnlyList<BuddyMan> Buddies { get; private set; } = [];

    public IReadOnlyList<BuddyMan> SuggestedBuddies { get; private set; } = [];

    public void SetAsSeenBuddy(int playerID, bool seenState, bool isFriend) => SetSeenState(playerID, seenState, isFriend);

    public void SetSeenState(int playerID, bool seenState, bool isFriendList)
    {
        var buddy = (isFriendList ? Buddies : SuggestedBuddies).FirstOrDefault(buddy => buddy.PlayerID == playerID);
        // Rows report themselves at every scroll: saving and raising each time would write the disk and redraw the badges on every scroll.
        if (buddy is null || buddy.SeenState == seenState)
            return;

        buddy.SeenState = seenState;
        if (isFriendList)
            _storage.SaveBuddies(Buddies);
        else
            _storage.SaveSuggestedBuddies(SuggestedBuddies);
        Guard.Raise(SeenStateBuddyHasBeenChanged);
    }

    private void OnServerEventFired(ClientEvent clientEvent)
    {
        switch (clientEvent)
        {
            case ClientEvent.BuddyAdd:
                Rebuild(then: FriendAdded);
                break;
            case ClientEvent.BuddyRemove removed:
                // A name that isn't a number skips the cache, but the lists are still rebuilt.
                if (int.TryParse(removed.Name, CultureInfo.InvariantCulture, out var playerID))
                    DropFromCache(playerID);
                Rebuild(then: FriendRemoved);
                break;
            case ClientEvent.BuddyListInit or ClientEvent.BuddyVariablesUpdate or ClientEvent.BuddyOnlineStateUpdate:
                Rebuild(then: VariablesInBuddyListHasBeenUpdated);
                break;
            // A push that yields no invitation matches no case and is dropped, as are events not
            // named here.
            case ClientEvent.ExtensionResponse { Command: BuddyCommands.ReceivedInvitationToCustomGameRequest } push
                when JsonAnswers.TryRead<SendInvitationResponse>(push.Params.GetText(BuddyCommands.InvitationData)) is { } invitation:
                InvitationResponseReceived?.Invoke(invitation);
                break;
        }
    }

    /// <summary>Whoever leaves the list is news again if he comes back.</summary>
    // Kept until a rewrite that may never come while the list stays empty, his seen mark would hide his return.
    private void DropFromCache(int playerID)
    {
        _storage.RemoveBuddies(playerID);
        _storage.RemoveSuggestedBuddies(playerID);
    }

    private void Rebuild(Action? then)
    {
        BuildBuddies();
        Guard.Raise(then);
    }

    private void BuildBuddies()
    {
        Buddies = Listed(temporary: false, _storage.Buddies);
        // An empty list isn't saved, so the seen flags outlast a time when the connection lists
        // nobody.
        if (Buddies.Count > 0)
            _storage.SaveBuddies(Buddies);

        var requests = Listed(temporary: true, _storage.SuggestedBuddies);
        // Forgets ids that the server no longer lists as requests. With 5 and 9 accepted and
        // requests from 9 and 12, only 9 stays in the set and only 12 is shown.
        _newFriendsPlayerID.IntersectWith(requests.Select(request => request.PlayerID));
        SuggestedBuddies = requests.FindAll(request => !_newFriendsPlayerID.Contains(request.PlayerID));
        if (SuggestedBuddies.Count > 0)
            _storage.SaveSuggestedBuddies(SuggestedBuddies);

        // Goes out before the event that Rebuild was given, so a listener to both hears this one
        // first.
        Guard.Raise(SeenStateBuddyHasBeenChanged);
    }

    /// <summary>
    /// Buddies marked temporary are the requests. If the cache holds 7 as seen and 8 as unseen, and
    /// the connection lists 7 and 9, the result is 7 seen and 9 unseen.
    /// </summary>
    private List<BuddyMan> Listed(bool temporary, IEnumerable<BuddyMan> cached)
    {
        var seen = cached.Where(buddy => buddy.SeenState).Select(buddy => buddy.PlayerID).ToHashSet();
        return
        [
            .. _connection.ClientInstance.BuddyList
                .Where(buddy => buddy.IsTemporary == temporary)
                .Select(buddy => new BuddyMan(buddy))
                .Where(buddy => !buddy.IsNull)
                .Select(buddy => buddy with { SeenState = seen.Contains(buddy.PlayerID) }),
        ];
    }
}
