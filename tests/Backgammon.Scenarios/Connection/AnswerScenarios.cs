/*
 * Checks where the server's answers end up in the client: screens, events, listeners and stored
 * values. One player, Tom, is signed up for each scenario. Open registers recorders in place of
 * screens, and Push sends an answer from his server session without a request, lets it arrive and
 * returns the calls it caused. Recorders and event handlers write into one list, so the order
 * between them can be compared too.
 */
using System.Reflection;
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Foundation.Utility.Services;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Requests;
using Backgammon.Client.Network.Screens;
using Backgammon.Engine.Localization;
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Chat;
using Backgammon.Protocol.Tables;
using Backgammon.Server.Connections;
using Backgammon.Server.Rooms;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Connection;

public sealed class AnswerScenarios : IDisposable
{
    private readonly World _world = new();
    private readonly GameClient _game;
    /// <summary>
    /// Recorders hold this same list, so it has to be cleared and never replaced.
    /// </summary>
    private readonly List<string> _calls = [];

    public AnswerScenarios() => _game = _world.SignUp("Tom");

    /// <summary>
    /// Looked up afresh on each use; Tom has to be online, or there is no session to find.
    /// </summary>
    private Session Session => _world.Server.Get<OnlinePlayers>().Find(_game.Id)!;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EachAnswerReachesItsScreen()
    {
        // The recorders stay registered for as long as the app lives, so the screens opened here
        // are open for each row of the table below.
        Open(typeof(ITopBar), typeof(IMainMenu), typeof(IProfileScreen), typeof(ILeagueScreen), typeof(IMatchSearch), typeof(IVipManager));
        Open(typeof(IAvatarShop), typeof(ICardPackShop), typeof(ILeaderboardScreen), typeof(IFriendListApiNetworkSide));
        _game.Network.GiftCodeWarning += message => _calls.Add($"warning({message})");
        _game.Network.GiftCodeHasBeenActived += (gold, start, end) => _calls.Add($"gift({gold},{start},{end})");
        _game.Network.ServerRewardedUserForDailyReward += (watched, coin) => _calls.Add($"daily({watched},{coin})");
        _game.Network.ServerActiveDailyRewardTimer += () => _calls.Add("timer");
        _game.Network.UserExitedRoom += (change, room) => _calls.Add($"exit({change},{room})");

        (string Command, string Json, string Calls)[] table =
        [
            ("nameAndAvatarChanged", "{}", "ITopBar.ChangePlayerNameAndAvatar() IMainMenu.OpenInviteFrindDialog()"),
            ("changeFlag", "{'status':'done'}", "ITopBar.ChangePlayerFlag() IProfileScreen.SetGeneralData()"),
            ("changeFlag", "{'status':'error'}", ""),
            ("changeNameAgain", "{'status':'error'}", ""),
            ("changeNameAgain", "{'status':'poor'}", "IMainMenu.OpenNotEnoughDialog()"),
            ("notEnoughCoin", "{'coin':7}", "IMatchSearch.CancelSearch() ITopBar.OpenNotEnoughCoinDialog() ITopBar.ChangeCoin(7)"),
            ("purchaseItem", "{'itemType':0}", "IAvatarShop.PurchaseResponse()"),
            ("purchaseItem", "{'itemType':1}", "ICardPackShop.PurchaseResponse()"),
            ("purchaseItem", "{'itemType':2}", ""),
            ("getPlayerCoin", "{'coin':9}", "IVipManager.SetVipDataAfterPurchase() IVipAware.CheckVip()"),
            ("getTopPlayers", "{}", "ILeaderboardScreen.SetLeaderboardData()"),
            ("giftCodeReward", "{'message':'used','message_fa':'other','message_en':'other','gold':5}", "warning(used)"),
            ("giftCodeReward", "{'gold':5,'startOfSubscription':1,'endOfSubscription':2}", "gift(5,1,2)"),
            ("UpdateDailyReward", "{'isAdWatched':false,'coin':50}", "daily(False,50)"),
            ("UpdateDailyReward", "{}", "timer"),
            ("UserExitFriendTable", "{'roomID':4}", "exit(-1,4)"),
            ("FriendListController", "{'enum':5,'userId':3}", "IFriendListApiNetworkSide.Delete(Invite,3)"),
            ("FriendListController", "{'enum':9}", "IFriendListApiNetworkSide.SetFriendListDatas(NotFriend)"),
            ("FriendListController", "{'enum':15}", "IFriendListApiNetworkSide.SetFriendListData(ResultSet)"),
            ("FriendListController", "{'enum':13}", "IFriendListApiNetworkSide.ShowNotification()"),
            ("findMatch", "{'cmd':'other'}", "IFriendListApiNetworkSide.ResetInvitationToFriendGameInvitation()"),
            ("findMatch", "{'cmd':'playerNotFound'}", "ISearchOrigin.ShowAlertDialog()"),
            ("FriendListController", "{'enum':13}", ""),
        ];

        // The rows run in order on one client and depend on it: enum 13 shows a notification the
        // first time and leads to nothing as the last row. IVipAware and ISearchOrigin were not
        // opened by name; a recorder prints the interface that declares the method, here one that
        // an opened role inherits.
        Assert.All(table, row => Assert.Equal(row.Calls, Push(row.Command, row.Json)));
        // The plain message wins over both language variants, as it does in the gift code row.
        Push("toastMessage", "{'message':'Sent','message_fa':'Other','message_en':'Other'}");
        Assert.True(_game.Sees(Text.Literal("Sent")));
    }

    [Fact]
    public void AFoundMatchTellsTheSeatsApart()
    {
        var search = (Recorder)Open(typeof(IMatchSearch));

        // Tom's id is in seat 1, so the opponent is the bot in seat 0. The other values differ
        // from seat to seat, which would give away a mix-up.
        Push("findMatch", $$"""
            {'cmd':'joinRoom','gameLogId':12,'playerId0':'bot','playerName0':'Robo','playerFlag0':'ir','playerAvatar0':3,'playerLevel0':4,
             'playerIsVip0':true,'playerCoin0':900,'playerId1':'{{_game.Id}}','playerCoin1':55,'playerScore1':6}
            """);

        // Records compare by value, so this checks each detail of the opponent at once.
        Assert.Equal(new FindMatchModel(true, -1, "Robo", "ir", 3, 4, 900, true), search.LastArguments[0]);
        // Tom's own seat updates his profile with 55 and 6, and the log id, a number in the
        // answer, is stored as the text "12".
        Assert.Equal((55, 6, "12"), (_game.Profile.Coin, _game.Profile.Score, _game.Platform.Preferences.GetString(PrefKeys.GameLogId)));
        // An answer that is not a join clears the stored log id, even though it carries one
        // itself.
        Push("findMatch", "{'cmd':'other','gameLogId':'13'}");
        Assert.False(_game.Platform.Preferences.HasKey(PrefKeys.GameLogId));
    }

    [Fact]
    public void AnAnswerGoesToSubscribersThenListenersThenScreensWhateverOneOfThemThrows()
    {
        Open(typeof(ILeaderboardScreen));
        _game.Network.ReceivedMessage += _ => _calls.Add("subscriber");
        _game.Network.AddListener("getTopPlayers", Once);
        _game.Network.AddListener("getTopPlayers", data => _calls.Add(data.JsonData));

        // Once throws in the middle, yet the second listener and the screen still get the answer.
        Assert.Equal("subscriber once {\"a\":1} ILeaderboardScreen.SetLeaderboardData()", Push("getTopPlayers", "{'a':1}"));
        // On the second push "once" is missing, because the listener removed itself during the
        // first.
        Assert.Equal("subscriber {} ILeaderboardScreen.SetLeaderboardData()", Push("getTopPlayers", "{}"));
        // The exception is kept for the test to collect, and there is one for the two pushes.
        Assert.Single(_game.TakeExceptions());

        void Once(ResponseData data)
        {
            _calls.Add("once");
            // Removed before the throw, and while the listeners are being called, so the client
            // must stand a list that changes under it.
            _game.Network.RemoveListener(data.CommandName, Once);
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void OnlyTheKeepAlivesAnswerLeavesTheOverlayUp()
    {
        var overlay = _game.Get<WaitingPanel>();
        // The overlay is raised by hand. The ping's answer leaves it up, since no player waits for
        // that one, while another command takes it down even if the client doesn't know it.
        overlay.DisplayWaitingDialog(true);
        Push(AccountCommands.PingRequest, "{}");
        Assert.True(overlay.IsActive);

        Push("anythingElse", "{}");
        Assert.False(overlay.IsActive);
    }

    [Fact]
    public void TheKeepAliveIsThrottledButNotSilencedByAClockPutBack()
    {
        _game.Network.ReceivedMessage += message => _calls.Add(((ServerMessage.Extension)message).Command);
        // The last ping is stored at the latest time there is, as if the clock had since been put
        // back. Waiting for that moment to pass would silence the pings for good.
        _game.Platform.Preferences.SetString(PrefKeys.Ping.LastPingTime, $"{DateTime.MaxValue.Ticks}");

        _game.Network.Ping();
        _game.Network.Ping();
        _game.Wait(1);

        // One answer for two calls: the first went out in spite of the stored time, and the second
        // was held back for coming right after it.
        Assert.Single(_calls, AccountCommands.PingRequest);
    }

    [Fact]
    public void JsonRequestsGetTheirOwnAnswers()
    {
        var api = _game.Get<ILanguageApi>();
        // All three requests start before any is completed. The first must still give the old
        // language and the third the new one, so answers can't be swapped or shared.
        var (before, change, after) = (api.GetLanguage(), api.SetLanguage("fa-IR"), api.GetLanguage());

        Assert.Equal(("enUP", true, "fa-IR"), (_game.Complete(before), _game.Complete(change).Success, _game.Complete(after)));

        // The store's bonus is asked for once a run: a second look gets the first answer, without a request.
        var bonus = _game.Get<IMarketBonusAPI>();
        var detail = _game.Complete(bonus.GetMarketBonusDetail(MarketType.GooglePlay));
        Assert.True(detail.Success);
        var again = bonus.GetMarketBonusDetail(MarketType.GooglePlay);
        // Completed at once, with no frame run in between, so no answer from the server can have
        // been needed.
        Assert.True(again.IsCompletedSuccessfully);
        Assert.Same(detail, _game.Complete(again));
    }

    [Fact]
    public void AChatRoomIsRememberedOnlyWhileAChatIsOpen()
    {
        // Names the rooms that count as chat rooms; both are used below.
        Statics.ChatRoomsNames = ["Early", "Late"];
        var rooms = _world.Server.Get<RoomDirectory>();
        _game.Network.ChatRoomJoined += messages => _calls.Add($"chat({messages.Count})");
        _game.Network.CreatedCustomTable += _ => _calls.Add("table");

        // The server puts Tom into a chat room while no chat is open. The client notes it as the
        // last room but not as its chat room.
        rooms.Create("Early").Join(Session);
        _game.Wait(0.1);
        Assert.Equal((null, "Early"), (Statics.ServerChatRoom, _game.Network.LastRoom?.Name));

        // From here a chat counts as open, so the next chat room is remembered.
        Open(typeof(IChatController));
        // The room holds one message, which gives chat(1) below.
        rooms.Create("Late", new() { [ChatKeys.Messages] = new ParamObjectArray([new ParamObject()]) }).Join(Session);
        // The table of another id must raise nothing; only Tom's own gives "table".
        rooms.Create(TableRooms.TableOf(_game.Id + 1)).Join(Session);
        rooms.Create(TableRooms.TableOf(_game.Id)).Join(Session);
        _game.Wait(0.1);
        Assert.Equal(["chat(1)", "table"], _calls);
        Assert.Equal("Late", Statics.ChatRoomName);

        _game.Network.LeaveChatRoomRequest();
        _game.Wait(0.1);
        Assert.Null(Statics.ServerChatRoom);
    }

    /// <summary>
    /// Makes a recorder for each role and registers it as an open screen. The first one is
    /// returned, for a caller that wants its arguments; it comes as an object, because it is both
    /// the role and a Recorder.
    /// </summary>
    private object Open(params Type[] roles) => roles.Select(role =>
    {
        var screen = (Recorder)DispatchProxy.Create(role, typeof(Recorder));
        screen.Calls = _calls;
        _game.Get<OpenScreens>().Register(screen, _game.App.Lifetime);
        return screen;
    }).ToList()[0];

    /// <summary>Sends an answer unasked, and tells what it led to.</summary>
    private string Push(string command, string json)
    {
        // Cleared first, so the result holds only what this answer caused.
        _calls.Clear();
        // Single quotes keep the JSON readable in the scenarios. Each becomes a double quote, so a
        // value can't contain an apostrophe.
        Session.Send(command, ParamObject.FromJson(json.Replace('\'', '"')));
        _game.Wait(0.1);
        return string.Join(' ', _calls);
    }

    /// <summary>Plays any role, and notes each call with its numbers and enumerations.</summary>
    public class Recorder : DispatchProxy
    {
        /// <summary>
        /// DispatchProxy derives from this class at run time, which is why it is not sealed and
        /// needs a constructor without parameters. Open then swaps this list for the shared one.
        /// </summary>
        public List<string> Calls { get; set; } = [];

        /// <summary>
        /// Each call overwrites it, so it has to be read before the recorder is called again.
        /// </summary>
        public object?[] LastArguments { get; private set; } = [];

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            LastArguments = args ?? [];
            // Texts and objects are left out, so a call that has only those shows empty brackets.
            var shown = string.Join(',', LastArguments.Where(value => value is int or Enum));
            Calls.Add($"{targetMethod!.DeclaringType!.Name}.{targetMethod.Name}({shown})");
            return null;
        }
    }
}
