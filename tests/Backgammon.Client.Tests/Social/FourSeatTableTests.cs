/*
 * Plays through the four-seat friend tables as a signed-up player against scripted servers. Open
 * signs the player up and enters the tables scene; the tests then click through the FriendGame
 * screen and compare its rows with the room's variables, where the seats and the entrance fee are
 * kept. Waits between clicks give the scripted answers and the animations time to arrive. Entrance
 * rounding and the notice of a friend who sat down are tested without opening that scene.
 */
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.FriendTables;
using Backgammon.Client.Lobby.FriendTables.Lists;
using Backgammon.Client.Lobby.FriendTables.Notification;
using Backgammon.Client.Tests.Foundation;
using Backgammon.DevTools.OlderFriends;
using Backgammon.Protocol;
using Backgammon.Protocol.Friends;
using Backgammon.Protocol.Tables;
using Backgammon.Testing.Worlds;

namespace Backgammon.Client.Tests.Social;

public sealed class FourSeatTableTests : IDisposable
{
    private const int Coins = 20_000;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one gets its own world, with
    /// the friend tables installed, and Dispose ends it.
    /// </summary>
    private readonly World _world = new() { Install = OlderFriendsInstaller.InstallFriendTables };

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// With a step of 1000, 1500 lies exactly halfway and goes down to 1000, while 1501 goes up to
    /// 2000. A typed 10 is lifted to the minimum and 250,000 is cut to the maximum.
    /// </summary>
    [Theory]
    [InlineData(1499, 1000)]
    [InlineData(1500, 1000)]
    [InlineData(1501, 2000)]
    [InlineData(10, 1000)]
    [InlineData(250_000, 100_000)]
    public void A_typed_entrance_is_rounded_to_the_step_with_a_half_rounding_down_and_kept_in_range(int typed, int entrance)
    {
        using var host = FoundationHost.Start();
        (Statics.RoundEntranceValue, Statics.MinEntranceValue, Statics.MaxEntranceValue) = (1000, 1000, 100_000);

        Assert.Equal(entrance, FriendGame.RoundEntrance(typed));
    }

    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void A_player_sits_down_at_an_open_table_and_leaves_it_and_then_hosts_one_of_his_own(Language language)
    {
        var sara = Open(language);
        var screen = sara.Find<FriendGame>();
        sara.Screenshot("four-seats");

        // The join text can appear on several rows, so the click is confined to the first visible
        // one, which is table 801.
        sara.Click(Texts.FriendGame.Join, within: screen.PublicList.List.VisibleRows[0]);
        sara.Wait(0.5);
        Assert.Equal(801, screen.Room?.Id);
        Assert.True(screen.UserRows[PlayerType.Player3].IsYouShown);
        Assert.Equal("AI", screen.UserRows[PlayerType.Player4].ShownName);
        // The server pushes an invitation to another table, 802, while the player is seated at
        // 801. Declining it below must leave his seat alone, as the Leave click that follows needs
        // him still there.
        sara.Get<ScriptedFriendListServer>().Tell(FriendListAnswer.GameInvitation, new()
        {
            [FriendListKeys.InvitationData] = new ParamObject
            {
                [FriendListKeys.ManagerName] = "Lena لنا", [FriendListKeys.ManagerId] = ScriptedPlayers.FirstId + 5, [FriendListKeys.AvatarCode] = 5,
                [FriendListKeys.EntranceFee] = 3000, [FriendListKeys.RoomId] = 802, [FriendListKeys.MinLevelEntry] = 1, [FriendListKeys.PlayerIndex] = 1,
            },
        });
        sara.Wait(0.6);
        sara.Screenshot("four-seats-member");
        sara.Click(Texts.Friends.NotNow);

        sara.Click(Texts.FourSeats.Leave);
        // The first click only opens the question. The dialog's button carries the same text, so
        // the search has to be limited to the dialog.
        sara.Click(Texts.FourSeats.Leave, within: sara.Find<TableQuestionDialog>());
        sara.Wait(0.5);
        Assert.Null(screen.Room);
        Assert.True(sara.Sees(Texts.FriendGame.OpenTables));

        sara.Click(Texts.FourSeats.Create);
        // The step is set before the fee is typed: 2600 is past the middle between 2000 and 3000
        // and so becomes 3000.
        Statics.RoundEntranceValue = 1000;
        sara.Click(Icons.Plus);
        sara.Type(Texts.FriendGame.EntryFee, "2600");
        // Enter commits the typed text; the rounded value is read from the screen after a short
        // wait.
        sara.Press(Engine.Input.Key.Enter);
        sara.Wait(0.3);
        Assert.Equal(3000, screen.EntranceValue);
        sara.Screenshot("four-seats-create");
        sara.Click(Texts.FriendGame.Create);
        sara.Wait(0.5);
        Assert.True(screen.IsCurrentUserAdmin());
        Assert.True(screen.IsStartShown);
        // The fee is checked again in the room's variables, which shows that the rounded amount
        // reached the table and not just the entry field.
        Assert.Equal(3000, screen.Room!.Variables.GetInt(FriendMatchKeys.EntranceFee));
    }

    [Fact]
    public void A_member_who_creates_a_table_is_asked_to_leave_his_seat_first_and_then_hosts_the_new_one()
    {
        var sara = Open(Language.English);
        var screen = sara.Find<FriendGame>();
        sara.Click(Texts.FriendGame.Join, within: screen.PublicList.List.VisibleRows[0]);
        sara.Wait(0.5);

        sara.Click(Texts.FourSeats.Create);
        sara.Click(Texts.FriendGame.Create);
        Assert.True(sara.Sees(Texts.FriendGame.ALREADY_JOINED_WANT_LEAVE.With(801)));
        // Asking the question does not give up the seat; the player stays at 801 until he
        // confirms.
        Assert.Equal(801, screen.Room?.Id);

        // This one confirmation both leaves 801 and creates the new table, with no second click on
        // Create.
        sara.Click(Texts.FourSeats.Leave, within: sara.Find<TableQuestionDialog>());
        sara.Wait(0.5);
        Assert.NotEqual(801, screen.Room?.Id);
        Assert.True(screen.IsCurrentUserAdmin());
    }

    [Fact]
    public void The_manager_invites_a_friend_to_a_seat_swaps_teams_removes_a_player_and_starts_the_match()
    {
        var sara = Open(Language.English);
        var screen = sara.Find<FriendGame>();
        var tables = sara.Get<ScriptedFriendTables>();
        sara.Click(Texts.FourSeats.Create);
        sara.Click(Texts.FriendGame.Create);
        sara.Wait(0.5);
        sara.Click(Texts.FriendGame.Invite, within: screen.AdminRows[PlayerType.Player4]);
        sara.Wait(0.5);
        var invites = sara.Find<FriendInvitesDialog>().List.List;
        var busy = invites.VisibleRows.Values.First(row => row.UserState == Client.Social.FriendList.Rows.UserState.Busy);
        // Invite is called directly on the row, so the check covers the row's own refusal of a
        // busy friend, whatever its button shows.
        busy.Invite();
        Assert.DoesNotContain(sara.Get<ScriptedFriendListServer>().Sent, Invitation);
        sara.Screenshot("four-seats-invite");

        var friend = invites.VisibleRows[0];
        sara.Click(Texts.Friends.InviteToTable, within: friend);
        sara.Wait(0.3);
        // The scripted friend accepts within 0.3 seconds, which hides the invite button and puts
        // the accepted message in the row.
        Assert.False(friend.IsInviteShown);
        Assert.Equal(((Engine.Localization.Text)Texts.OlderFriends.InviteAccepted).In(sara.Locale), friend.Message.Text.In(sara.Locale));
        sara.Click(Texts.Common.Close);
        sara.Wait(0.3);
        Assert.Equal(friend.PlayerId, screen.AdminRows[PlayerType.Player4].PlayerId);
        Assert.True(screen.AdminRows[PlayerType.Player4].IsKickShown);
        // The only guest so far cannot change teams; the change becomes active once a second one
        // sits down below.
        Assert.False(screen.AdminRows[PlayerType.Player4].IsChangeActive);

        // Seats a second guest on the scripted server's side, without an invitation. One step lets
        // the screen take the change over.
        tables.SeatFriend(ScriptedPlayers.FirstId + 3, seatIndex: 2);
        sara.Step();
        Assert.True(screen.AdminRows[PlayerType.Player2].IsChangeActive && screen.AdminRows[PlayerType.Player4].IsChangeActive);
        sara.Screenshot("four-seats-manager");
        screen.ChangeTeam(screen.AdminRows[PlayerType.Player4]);
        sara.Step();
        // The first friend has moved from Player4 to Player3, and the second guest now holds
        // Player4. The ids come from the room's variables, so the change has gone through the room
        // and not only the rows.
        Assert.Equal((friend.PlayerId, ScriptedPlayers.FirstId + 3), (Seat(screen, PlayerType.Player3), Seat(screen, PlayerType.Player4)));

        screen.Kick(screen.AdminRows[PlayerType.Player4]);
        sara.Wait(0.2);
        // A seat variable of 0 means nobody sits there, and the manager's row offers the invite
        // button again.
        Assert.Equal(0, Seat(screen, PlayerType.Player4));
        Assert.True(screen.AdminRows[PlayerType.Player4].IsInviteShown);

        // The match can start although the seat of the removed player is still empty.
        sara.Click(Texts.FriendGame.Start);
        sara.Wait(2.05);
        Assert.Equal((true, "4"), (screen.IsCountdownShown, screen.CountdownText));
        // About five seconds after Start the countdown is over and the league of friends has been
        // recorded as the last one selected.
        sara.Wait(3);
        Assert.Equal(LeagueType.Friend, Statics.LastSelectedLeague);
    }

    [Fact]
    public void News_of_the_open_tables_waits_until_their_list_is_in_view()
    {
        var sara = Open(Language.English);
        var list = sara.Find<FriendGame>().PublicList;
        // The create page covers the list of open tables, so the four changes below are held back
        // and the list still shows 801, 802 and 803.
        sara.Click(Texts.FourSeats.Create);
        list.AddNewRoom(Table(901, isPrivate: false));
        list.AddNewRoom(Table(902, isPrivate: true));
        list.DeleteRoom(802);
        // The count concerns a table that is itself still waiting to be added, so the held changes
        // have to be applied in the order they came.
        list.UpdateRoomPeopleCount(2, roomId: 901);
        sara.Wait(0.2);
        Assert.Equal([801, 802, 803], RoomIds(list));

        sara.Click(Texts.FourSeats.Join);
        sara.Wait(0.2);
        // Coming back applies them together: 802 is gone, 901 is added, and the private 902 never
        // enters the public list.
        Assert.Equal([801, 803, 901], RoomIds(list));
        var added = list.List.VisibleRows.Values.Single(row => row.RoomId == 901);
        // Table 901 was announced with 2 people and becomes full through the later update of 2,
        // which also hides its join button.
        Assert.True(added.IsFull);
        Assert.False(added.IsJoinShown);
    }

    [Fact]
    public void The_notice_of_a_friend_who_sat_down_shows_one_name_at_a_time()
    {
        var sara = _world.SignUp("Sara", Language.Persian);
        var notice = sara.Get<FriendJoinedNotif>();
        notice.PlayerJoined("Reza رضا", areYouAdmin: true);
        // The second name arrives while the first is showing and has to wait; closing the first
        // notice brings it up, and closing that one leaves nothing to show.
        notice.PlayerJoined("Lena", areYouAdmin: true);
        sara.Wait(0.6);
        Assert.Equal("Reza رضا", notice.ShownName);
        sara.Screenshot("four-seats-joined");

        notice.CloseNotif();
        sara.Wait(0.6);
        Assert.Equal(("Lena", true), (notice.ShownName, notice.IsShowingNotif));
        notice.CloseNotif();
        sara.Wait(0.6);
        Assert.False(notice.IsShowingNotif);
    }

    private static ParamObject Table(int roomId, bool isPrivate) => new()
    {
        [FriendMatchKeys.RoomId] = roomId, [FriendMatchKeys.IsTablePrivate] = isPrivate, [FriendMatchKeys.NumberPeople] = 2,
        [FriendMatchKeys.ManagerName] = "Omid امید", [FriendMatchKeys.EntranceFee] = 1000, [FriendMatchKeys.MinLevelEntry] = 1,
    };

    /// <summary>
    /// Reads the list's data and not its visible rows, so the result does not depend on scrolling.
    /// </summary>
    private static List<int> RoomIds(FriendsTablesList list) => [.. list.Rows.Select(row => row.GetInt(FriendMatchKeys.RoomId))];

    private static bool Invitation(ParamObject request) =>
        request.GetText(FriendListKeys.Command) == FriendListCommands.InviteFriendToFriendGame;

    /// <summary>
    /// Needs a joined room, since Room is null before joining and after leaving.
    /// </summary>
    private static int Seat(FriendGame screen, PlayerType seat) => screen.Room!.Variables.GetInt(FriendGameUtils.VariableOf(seat));

    /// <summary>
    /// Level 30, VIP time and 20,000 coins go into the account at sign-up, and the friend list is
    /// switched on before the scene opens. The half second afterwards lets the list of open tables
    /// arrive, so tests can use its first row at once.
    /// </summary>
    private GameClient Open(Language language)
    {
        var sara = _world.SignUp("Sara سارا", language, coins: Coins, edit: account => account.WithVipTime(9999) with { Level = 30 });
        Statics.IsFriendListActive = true;
        sara.Open(OlderFriendsInstaller.FriendTablesScene);
        sara.Wait(0.5);
        return sara;
    }
}
