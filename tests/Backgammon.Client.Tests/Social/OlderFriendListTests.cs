/*
 * Tests FriendListApi, which keeps the friend, request and search lists, by feeding it server
 * answers and looking at its rows, events, toasts and requests. Answers go through the real
 * FriendListAnswers.Dispatch, while outgoing requests end in a recording network. Many rules
 * depend on state left by earlier answers, such as the size of the friend list or an unanswered
 * search page, so the order of calls inside a test matters. The host supplies the clock for the
 * invitation time-out and the lifetime the API runs under.
 */
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Answers;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Social.FriendList.Service;
using Backgammon.Client.Tests.Foundation;
using Backgammon.DevTools.OlderFriends;
using Backgammon.Engine.Localization;
using Backgammon.Protocol;
using Backgammon.Protocol.Friends;
using Backgammon.Protocol.Tables;
using Backgammon.Testing;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Client.Tests.Social;

public sealed class OlderFriendListTests : IDisposable
{
    private readonly ToastRecorder _toasts = new();
    private readonly TestHost _host;
    private readonly RecordingFriendNetwork _network = new();
    private readonly FriendListApi _api;

    public OlderFriendListTests()
    {
        // The limit and the time-out are static settings; they are set here so that each test
        // begins with 50 friends and ten seconds.
        _host = FoundationHost.Start(services => services.AddSingleton<IToastPresenter>(_toasts));
        (Statics.MaxNumberFriendsInFriendList, Statics.TimeoutInviteFriendToFriendGame) = (50, 10);
        // Built by hand, so it shares the recorder with the tests and has an OpenScreens of its
        // own.
        _api = new FriendListApi(_network, new OpenScreens(), _host.App.Lifetime);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Reaching the limit is enough to refuse: 50 of 50 is full, and with a limit of 0 even an
    /// empty list is.
    /// </summary>
    [Theory]
    [InlineData(50, 50)]
    [InlineData(0, 0)]
    public void A_full_list_refuses_requests_and_accepts_without_sending(int friends, int limit)
    {
        Statics.MaxNumberFriendsInFriendList = limit;
        Answer(FriendListAnswer.Friends, new() { [FriendListKeys.Rows] = Rows(friends) });

        _api.Invite(ScriptedPlayers.FirstId, isNotFriend: true);
        Assert.True(_toasts.Has(Texts.OlderFriends.LimitOnRequest));
        _api.AcceptInvite(ScriptedPlayers.FirstId);

        Assert.True(_toasts.Has(Texts.OlderFriends.LimitOnAccept));
        Assert.Empty(_network.Sent);
    }

    [Fact]
    public void A_request_marks_the_player_in_both_lists_but_redraws_only_the_one_it_came_from()
    {
        var id = ScriptedPlayers.FirstId + 1;
        // The same player is put into both lists, once through a full list of three and once as a
        // single search result.
        Answer(FriendListAnswer.NotFriends, new() { [FriendListKeys.Rows] = Rows(3) });
        Answer(FriendListAnswer.SearchResultAdded, new() { [FriendListKeys.NotFriend] = new ParamObject(ScriptedPlayers.Find(id)!) });
        List<UserType> redrawn = [];
        _api.UpdateHasBeenHappen += redrawn.Add;

        // False says that the request came from the search results, which decides the list named
        // in the redraw event below.
        _api.Invite(id, isNotFriend: false);

        Assert.Equal([FriendListCommands.RequestFriendship], _network.Commands);
        Assert.Equal(id, _network.Sent[0].Request.GetInt(FriendListKeys.OtherUserId));
        Assert.True(_toasts.Has(Texts.OlderFriends.RequestSent));
        // The invite state is present in both lists, so the list that was not redrawn still has
        // the right data when it is next drawn.
        Assert.All([UserType.NotFriend, UserType.ResultSet], type => Assert.True(Row(type, id).ContainsKey(FriendListKeys.InviteState)));
        Assert.Equal([UserType.ResultSet], redrawn);
    }

    [Fact]
    public void Lists_arrive_in_the_servers_order_and_a_second_full_list_is_added_to_the_first()
    {
        Answer(FriendListAnswer.Friends, new() { [FriendListKeys.Rows] = Rows(3) });
        // The second answer appends instead of replacing, so the players now run 0, 1, 2, 0, 1, 2,
        // counted from the first id.
        Answer(FriendListAnswer.Friends, new() { [FriendListKeys.Rows] = Rows(3) });
        Answer(FriendListAnswer.FriendActivity, new() { [FriendListKeys.Id] = ScriptedPlayers.FirstId + 2, [FriendListKeys.State] = FriendListStates.Busy });
        Answer(FriendListAnswer.FriendRemoved, new() { [FriendListKeys.UserId] = ScriptedPlayers.FirstId });

        // Only the first row of a player takes his new state; a removal takes every row of his.
        var rows = Enumerable.Range(0, _api.GetCount(UserType.Friend)).Select(index => _api.GetData(UserType.Friend, index)).ToList();
        // Removing player 0 leaves 1, 2, 1, 2. Player 1 is busy in the scripted data already; of
        // the two rows for player 2, the earlier has become busy and the later is still offline.
        Assert.Equal(
            [(1, FriendListStates.Busy), (2, FriendListStates.Busy), (1, FriendListStates.Busy), (2, FriendListStates.Offline)],
            rows.Select(row => (row.GetInt(FriendListKeys.Id) - ScriptedPlayers.FirstId, row.GetText(FriendListKeys.State))));
    }

    [Fact]
    public void A_later_page_of_a_name_search_waits_in_a_row_of_its_own_until_it_arrives()
    {
        _api.GetPlayersInfo("a", 0);
        // The first page gets no waiting row, so the list stays empty until results arrive.
        Assert.Equal(0, _api.GetCount(UserType.ResultSet));
        Answer(FriendListAnswer.SearchResults, new() { [FriendListKeys.Rows] = Rows(25) });
        Answer(FriendListAnswer.MoreResults, new() { [FriendListKeys.IsMoreResult] = 1 });
        Assert.True(_api.IsMoreResult && _api.IsRequestForMoreResultHasBeenAnswered);

        _api.GetPlayersInfo("a", 25);
        // Asking for a later page adds one row with id 0 after the 25 found, at index 25, and
        // marks the request as unanswered.
        Assert.Equal((26, 0), (_api.GetCount(UserType.ResultSet), _api.GetData(UserType.ResultSet, 25).GetInt(FriendListKeys.Id)));
        Assert.False(_api.IsRequestForMoreResultHasBeenAnswered);
        Answer(FriendListAnswer.SearchResults, new() { [FriendListKeys.Rows] = Rows(5) });
        // The waiting row has gave way to the five new ones: 25 + 5 = 30, not 31.
        Assert.Equal(30, _api.GetCount(UserType.ResultSet));

        // No answer about more results has come for the previous page yet. The request still goes
        // out, as the last check shows, but the list does not grow by another waiting row.
        _api.GetPlayersInfo("a", 50);
        Assert.Equal(30, _api.GetCount(UserType.ResultSet));
        Answer(FriendListAnswer.MoreResults, new() { [FriendListKeys.IsMoreResult] = 0 });
        // Once the server says there is nothing more, no row with the waiting id 0 may be left in
        // the list.
        Assert.False(_api.ContainData(UserType.ResultSet, 0));
        Assert.Equal(
            [(0, "a"), (25, "a"), (50, "a")],
            _network.Sent.Select(sent => (sent.Request.GetInt(FriendListKeys.StartIndex), sent.Request.GetText(FriendListKeys.SearchedName))));
    }

    [Fact]
    public void A_message_while_nothing_was_found_ends_the_search_before_its_toast()
    {
        List<int> toastsWhenEnded = [];
        // Notes how many toasts had been shown at the moment the search ended, which turns the
        // order of event and toast into a number.
        _api.ResultExtensionIsOver += () => toastsWhenEnded.Add(_toasts.Shown.Count);

        Answer(FriendListAnswer.Message, new() { [FriendListKeys.Index] = 1 });
        Answer(FriendListAnswer.Message, new() { [FriendListKeys.Index] = 42 });
        Answer(FriendListAnswer.SearchResultAdded, new() { [FriendListKeys.NotFriend] = new ParamObject(ScriptedPlayers.All[0]) });
        Answer(FriendListAnswer.Message, new() { [FriendListKeys.Index] = 3 });

        // The first end sees 0 toasts, so it comes before the message's own toast. The later ones
        // see only that first toast, so none of them waits for the last message to be shown.
        Assert.Equal([0, 1, 1], toastsWhenEnded);
        // Message 1 and message 3 have texts; 42 adds no toast.
        Assert.Equal([((Text)Texts.OlderFriends.NoSuchUser).ToString(), ((Text)Texts.OlderFriends.NoSuchTable).ToString()], _toasts.Shown);
    }

    [Fact]
    public void Only_a_single_new_request_lights_the_icon_and_only_true_is_confirmed_to_the_server()
    {
        var arrivals = 0;
        _api.NewInvitationHasBeenArrived += () => arrivals++;
        // Each assignment of true sends its own confirmation, even when the value was true
        // already, while false stays local. That makes two requests for three assignments.
        _api.IsAllInvitationHasBeenSeen = true;
        _api.IsAllInvitationHasBeenSeen = true;
        _api.IsAllInvitationHasBeenSeen = false;

        // A whole list of requests is what the player already had, so it must not count as a new
        // arrival.
        Answer(FriendListAnswer.Invites, new() { [FriendListKeys.Rows] = Rows(3) });
        Assert.Equal(0, arrivals);
        Answer(FriendListAnswer.InviteAdded, new() { [FriendListKeys.Invite] = new ParamObject(ScriptedPlayers.All[9]) });

        // The single request raises the event once, and the flag stays false until the player has
        // looked.
        Assert.Equal((1, false), (arrivals, _api.IsAllInvitationHasBeenSeen));
        Assert.Equal([FriendListCommands.UpdateSeenState, FriendListCommands.UpdateSeenState], _network.Commands);
    }

    [Fact]
    public void An_invitation_to_a_table_arrives_only_while_no_match_is_starting()
    {
        List<InvitationData> shown = [];
        _api.InvitationHasBeenArrived += shown.Add;
        var invitation = new ParamObject
        {
            [FriendListKeys.InvitationData] = new ParamObject
            {
                [FriendListKeys.AvatarCode] = 3, [FriendListKeys.EntranceFee] = 500, [FriendListKeys.ManagerName] = "Reza رضا",
                [FriendListKeys.ManagerId] = 77, [FriendListKeys.RoomId] = 801, [FriendListKeys.MinLevelEntry] = 5, [FriendListKeys.PlayerIndex] = 2,
            },
        };

        // The same body is dispatched twice and only the flag differs, so the one invitation
        // recorded must come from the second call. The first is dropped, not kept for later.
        Answer(FriendListAnswer.GameInvitation, invitation, isGameStarting: true);
        Answer(FriendListAnswer.GameInvitation, invitation);

        // InvitationData compares by value, so each key of the body is checked against its place
        // in the constructor.
        Assert.Equal([new InvitationData(5, 500, 3, 801, "Reza رضا", 77, 2)], shown);
    }

    [Fact]
    public void An_invited_friend_is_marked_until_his_answer_or_his_time_runs_out()
    {
        Answer(FriendListAnswer.Friends, new() { [FriendListKeys.Rows] = Rows(2) });
        var (first, second) = (ScriptedPlayers.FirstId, ScriptedPlayers.FirstId + 1);
        // This index wins over the one inside the invitation: the data below says 1, but the
        // request carries 3.
        _api.SetInvitedPlayerIndex(3);

        _api.InviteFriendToFriendGame(first, new InvitationData(5, 2000, 4, 801, "Sara", 9, PlayerIndex: 1));
        _api.InviteFriendToFriendGame(second, new InvitationData(5, 2000, 4, 801, "Sara", 9, PlayerIndex: 1));
        var request = _network.Sent[0].Request;
        Assert.Equal(
            [first, 9, 801, 2000, 5, 3],
            [.. new[] { FriendListKeys.OtherUserId, FriendListKeys.ManagerId, FriendListKeys.RoomId, FriendListKeys.EntranceFee, FriendListKeys.MinLevelEntry, FriendListKeys.PlayerIndex }.Select(request.GetInt)]);
        Assert.Equal("Sara", request.GetText(FriendListKeys.InviterName));
        Assert.True(Row(UserType.Friend, first).GetBool(FriendListKeys.IsInviteSended));

        // Both invitations start together. At 5 seconds the first friend accepts, and at 11
        // seconds the ten-second time-out has passed for both.
        _host.Wait(5);
        Answer(FriendListAnswer.InviteState, new() { [FriendListKeys.UserId] = first, [FriendListKeys.IsInviteAccepted] = 1 });
        _host.Wait(6);

        Assert.True(Row(UserType.Friend, first).GetBool(FriendListKeys.IsInviteAccepted));
        // The answer keeps the first friend marked, while the silent one loses his mark and can be
        // invited again.
        Assert.True(Row(UserType.Friend, first).GetBool(FriendListKeys.IsInviteSended));
        Assert.False(Row(UserType.Friend, second).GetBool(FriendListKeys.IsInviteSended));
    }

    [Fact]
    public void Accepting_an_invitation_takes_the_offered_seat_before_it_tells_the_inviter()
    {
        _api.AcceptInvitationToFriendGame(roomId: 801, managerId: 77, playerIndex: 2);
        _api.DeclineInvitationToFriendGame(managerId: 78);

        // Joining goes to the table extension and the replies to the friend list extension, so the
        // order is checked across both.
        Assert.Equal([FriendMatchCommands.Extension, FriendListCommands.Request, FriendListCommands.Request], _network.Sent.Select(sent => sent.Extension));
        var join = _network.Sent[0].Request;
        Assert.Equal((FriendMatchCommands.JoinRoom, 801, true, 2), (join.GetText(FriendMatchKeys.Command), join.GetInt(FriendMatchKeys.TableId), join.GetBool(FriendMatchKeys.FriendList), join.GetInt(FriendMatchKeys.PlayerIndex)));
        Assert.Equal([FriendMatchCommands.JoinRoom, FriendListCommands.AcceptInviteToFriendGame, FriendListCommands.DeclineInviteToFriendGame], _network.Commands);
        // The join request is skipped, because it names a table and a seat; only the two replies
        // are compared by manager.
        Assert.Equal([77, 78], _network.Sent.Skip(1).Select(sent => sent.Request.GetInt(FriendListKeys.ManagerId)));
    }

    [Fact]
    public void The_lists_are_asked_for_once_per_connection_and_only_while_open_to_the_player()
    {
        var profile = _host.Get<PlayerProfile>();
        (Statics.IsFriendListActive, Statics.MinLevelUsingFriendList, profile.Level) = (false, 5, 5);
        Load();
        Statics.IsFriendListActive = true;
        profile.Level = 4;
        Load();
        profile.Level = 5;
        Load();
        Load();

        Assert.Equal([FriendListCommands.InitFriendList], _network.Commands);
        Assert.True(Statics.IsInitialized);

        // Every call shows a new AppLoader, so what prevents a repeated request must be remembered
        // outside the loader.
        void Load()
        {
            _host.Show(new AppLoader(_network, profile));
            _host.Step();
        }
    }

    /// <summary>
    /// Take stops early if there are fewer scripted players than asked for, so the limit test
    /// relies on at least 50 of them.
    /// </summary>
    private static ParamObjectArray Rows(int count) => new(ScriptedPlayers.All.Take(count).Select(row => new ParamObject(row)));

    /// <summary>
    /// Finds the first row with the id and throws when there is none, so a missing row fails the
    /// test by itself.
    /// </summary>
    private ParamObject Row(UserType type, int id) =>
        Enumerable.Range(0, _api.GetCount(type)).Select(index => _api.GetData(type, index)).First(row => row.GetInt(FriendListKeys.Id) == id);

    /// <summary>
    /// Writes the kind into the body that was passed in and dispatches it directly to the API,
    /// without the network. The body is changed, but using it again with the same kind does no
    /// harm.
    /// </summary>
    private void Answer(FriendListAnswer kind, ParamObject body, bool isGameStarting = false)
    {
        body[FriendListKeys.Answer] = (int)kind;
        FriendListAnswers.Dispatch(body, _api, isGameStarting);
    }
}
