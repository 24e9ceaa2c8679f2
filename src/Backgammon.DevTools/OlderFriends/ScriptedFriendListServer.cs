/*
 * Keeps friends, open requests and suggestions as sets of player ids, and changes them as the
 * client's commands come in. A friend-list request is recorded, then either held or put off by a
 * frame, and the private Answer picks the reaction by command. Replies leave through Tell, which
 * numbers them and dispatches them to the open screen. Match requests go to the scripted tables
 * instead, and an accepted game invitation seats the friend there.
 */
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Answers;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Screens;
using Backgammon.Engine.Core;
using Backgammon.Protocol;
using Backgammon.Protocol.Friends;

namespace Backgammon.DevTools.OlderFriends;

/// <summary>
/// Stands in for the server's older friend list: it keeps the requests that it is sent, and answers them a frame later with the
/// numbered answers that the server would give, through the game's own dispatch. The four-seat tables are answered by a table.
/// </summary>
public sealed partial class ScriptedFriendListServer : IFriendListNetwork
{
    private const int FriendCount = 7;
    private const int RequestCount = 3;
    private const int SuggestionCount = 6;
    private const int MaxFriends = 50;
    private const int MinEntrance = 1000;
    private const int MaxEntrance = 100_000;

    private readonly OpenScreens _screens;
    private readonly Lifetime _lifetime;
    private readonly List<ParamObject> _held = [];
    /// <summary>
    /// The three id ranges follow one another, so the sets start without overlap: offsets 0 to 6
    /// from FirstId are friends, 7 to 9 requests and 10 to 15 suggestions.
    /// </summary>
    private readonly HashSet<int> _friends = [.. Ids(0, FriendCount)];
    private readonly HashSet<int> _requests = [.. Ids(FriendCount, RequestCount)];
    private readonly HashSet<int> _suggestions = [.. Ids(FriendCount + RequestCount, SuggestionCount)];

    public ScriptedFriendListServer(OpenScreens screens, PlayerProfile profile, ScriptedFriendTables tables, Lifetime lifetime)
    {
        (_screens, _lifetime, Tables) = (screens, lifetime, tables);
        // Without a login nothing else gives the player a name or the list its limits.
        if (profile.PlayerId == 0)
        {
            (profile.PlayerId, profile.Name, profile.Level, profile.Coin) = (4242, "Sara سارا", 24, 12500);
            // A VIP may host a table.
            (profile.IsVip, profile.EndOfSubscription) = (true, int.MaxValue);
        }
        // These limits are static and outlive this object, so they are filled in only while the
        // maximum is still zero; values set earlier stay.
        if (Statics.MaxNumberFriendsInFriendList == 0)
            (Statics.MaxNumberFriendsInFriendList, Statics.IsFriendListActive) = (MaxFriends, true);
        if (Statics.MaxEntranceValue == 0)
            (Statics.MinEntranceValue, Statics.MaxEntranceValue, Statics.RoundEntranceValue) = (MinEntrance, MaxEntrance, MinEntrance);
        // Goes the normal way, so Sent starts with this request and the lists arrive a frame
        // later, not during construction.
        SendFriendListRequest(new ParamObject { [FriendListKeys.Command] = FriendListCommands.InitFriendList });
    }

    public ScriptedFriendTables Tables { get; }

    /// <summary>Every request, in the order sent.</summary>
    public List<ParamObject> Sent { get; } = [];

    public bool IsGameStarting { get; set; }

    /// <summary>Whether invited friends accept: null leaves them silent, so that their time runs out.</summary>
    public bool? InvitedFriendsAccept { get; set; } = true;

    /// <summary>While set, requests wait for <see cref="Release"/>, as they would on a slow line.</summary>
    public bool HoldsAnswers { get; set; }

    /// <summary>
    /// Whether to hold is decided at sending: setting HoldsAnswers afterwards doesn't stop an
    /// answer already waiting for its frame.
    /// </summary>
    public void SendFriendListRequest(ParamObject request)
    {
        Sent.Add(request);
        if (HoldsAnswers)
            _held.Add(request);
        else
            Later(() => Answer(request));
    }

    public void Release()
    {
        // Cleared before answering, so that a request sent in reaction to an answer takes the
        // one-frame route. Added to the held list instead, it would be wiped by the Clear below
        // without an answer.
        HoldsAnswers = false;
        foreach (var request in _held.ToList())
            Answer(request);
        _held.Clear();
    }

    /// <summary>
    /// Recorded in Sent like the others, but not subject to HoldsAnswers.
    /// </summary>
    public void SendFriendMatchRequest(ParamObject request)
    {
        Sent.Add(request);
        Later(() => Tables.Answer(request));
    }

    public void LeaveFriendRoomRequest() => Tables.LeaveTable();

    /// <summary>Tells the client something of the server's own accord, such as a new request or an invitation.</summary>
    public void Tell(FriendListAnswer kind, ParamObject? body = null)
    {
        var answer = body is null ? new ParamObject() : new ParamObject(body);
        answer[FriendListKeys.Answer] = (int)kind;
        // The screen is looked up at each dispatch, so a delayed answer goes to the one open by
        // then, not the one open when the request was sent.
        FriendListAnswers.Dispatch(answer, _screens.Find<IFriendListApiNetworkSide>(), IsGameStarting);
    }

    public void AddRequestFrom(int id)
    {
        // The id joins the set before the client hears of it; otherwise a later accept or decline
        // would find nothing to remove and go unanswered.
        _requests.Add(id);
        Tell(FriendListAnswer.InviteAdded, new() { [FriendListKeys.Invite] = Copy(id) });
    }

    private static IEnumerable<int> Ids(int skip, int count) => Enumerable.Range(ScriptedPlayers.FirstId + skip, count);

    /// <summary>
    /// An id with no scripted player gives an empty row.
    /// </summary>
    private static ParamObject Copy(int id) => new(ScriptedPlayers.Find(id) ?? []);

    /// <summary>
    /// A hash set promises no order, so the ids are sorted to give the rows a steady one.
    /// </summary>
    private static ParamObjectArray Rows(IEnumerable<int> ids) => new(ids.Order().Select(Copy));

    private async Task Answer(Action answer)
    {
        await _lifetime.NextFrame();
        answer();
    }

    private void Later(Action answer) => Answer(answer).Forget();

    /// <summary>
    /// The guards also do the work: Remove takes the id out and reports whether it was there. A
    /// second accept of the same request therefore matches no case, changes nothing and gets no
    /// answer.
    /// </summary>
    private void Answer(ParamObject request)
    {
        var other = request.GetInt(FriendListKeys.OtherUserId);
        switch (request.GetText(FriendListKeys.Command))
        {
            case FriendListCommands.InitFriendList:
                Tell(FriendListAnswer.Friends, new() { [FriendListKeys.Rows] = Rows(_friends) });
                Tell(FriendListAnswer.Invites, new() { [FriendListKeys.Rows] = Rows(_requests) });
                Tell(FriendListAnswer.NotFriends, new() { [FriendListKeys.Rows] = Rows(_suggestions) });
                break;
            case FriendListCommands.GetInfo:
                FindById(request.GetInt(FriendListKeys.SearchedId));
                break;
            case FriendListCommands.GetPlayersInfo:
                FindByName(request.GetText(FriendListKeys.SearchedName), request.GetInt(FriendListKeys.StartIndex));
                break;
            // Moves the id from requests to friends, then tells the client in the same order: the
            // request goes first, then the friend appears.
            case FriendListCommands.AcceptInvite when _requests.Remove(other):
                _friends.Add(other);
                Tell(FriendListAnswer.InviteRemoved, new() { [FriendListKeys.UserId] = other });
                Tell(FriendListAnswer.FriendAdded, new() { [FriendListKeys.Friend] = Copy(other) });
                break;
            case FriendListCommands.DeclineInvite when _requests.Remove(other):
                Tell(FriendListAnswer.InviteRemoved, new() { [FriendListKeys.UserId] = other });
                break;
            case FriendListCommands.RemoveFriend when _friends.Remove(other):
                Tell(FriendListAnswer.FriendRemoved, new() { [FriendListKeys.UserId] = other });
                break;
            // A null InvitedFriendsAccept fails the pattern, so nothing is sent. False sends state
            // 0 and seats nobody; true sends 1 and then seats the friend at the requested index.
            case FriendListCommands.InviteFriendToFriendGame when InvitedFriendsAccept is { } accepts:
                Tell(FriendListAnswer.InviteState, new() { [FriendListKeys.UserId] = other, [FriendListKeys.IsInviteAccepted] = accepts ? 1 : 0 });
                if (accepts)
                    Tables.SeatFriend(other, request.GetInt(FriendListKeys.PlayerIndex));
                break;
        }
    }

    private void FindById(int id)
    {
        // An unknown id and an existing friend get the same message, so the client can't tell the
        // two apart.
        if (ScriptedPlayers.Find(id) is null || _friends.Contains(id))
            Tell(FriendListAnswer.Message, new() { [FriendListKeys.Index] = 1 });
        else
            Tell(FriendListAnswer.SearchResultAdded, new() { [FriendListKeys.NotFriend] = Copy(id) });
    }

    private void FindByName(string name, int startIndex)
    {
        // Matches any part of the name, ignoring case; an empty search text matches every player.
        var found = ScriptedPlayers.All.Where(row => row.GetText(FriendListKeys.Name).Contains(name, StringComparison.OrdinalIgnoreCase))
            .Select(row => row.GetInt(FriendListKeys.Id)).ToList();
        if (found.Count == 0)
        {
            Tell(FriendListAnswer.Message, new() { [FriendListKeys.Index] = 1 });
            return;
        }

        // A start index past the end yields an empty page, not an error.
        var page = found.Skip(startIndex).Take(Client.Social.FriendList.Screen.FriendListManager.PageSize).ToList();
        Tell(FriendListAnswer.SearchResults, new() { [FriendListKeys.Rows] = new ParamObjectArray(page.Select(Copy)) });
        // Counts the rows actually sent. If 12 players matched and a page held 5, start 5 would
        // give 5 + 5 < 12, so more remain; start 10 would give 10 + 2 = 12, so none do.
        var hasMore = startIndex + page.Count < found.Count;
        Tell(FriendListAnswer.MoreResults, new() { [FriendListKeys.IsMoreResult] = hasMore ? 1 : 0 });
    }
}
