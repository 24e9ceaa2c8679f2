/*
 * Plays out what happens between the owner of a table and those who want its seat: listing,
 * joining, leaving, kicking, removing and losing the connection. Two or three clients share one
 * World, so an action by one is checked by what the others see. CreateTable gives the code that
 * JoinTable and SearchTable take, and a client's Table holds its side of the seat as IsAdmin,
 * IsOpponent and State. Some tests stall, slow or cut a client's Link, or hand its table an answer
 * without a room, to reach states that ordinary clicks would not.
 */
using Backgammon.Client;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.Tables.Join.Listing;
using Backgammon.Client.Lobby.Tables.Signals;
using Backgammon.Client.Lobby.Tables.State;
using Backgammon.Client.Look;
using Backgammon.Engine.Input;
using Backgammon.Engine.Localization;
using Backgammon.Protocol;
using Backgammon.Protocol.Tables;
using Backgammon.Scenarios.Lobby;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Tables;

/// <summary>
/// Owners are made with World.Vip, as creating a table is locked for others, while a World.Guest
/// can still join one.
/// </summary>
public sealed class SeatScenarios
{
    [Theory]
    [InlineData(Language.English, "Sara", "<b>Arash</b>", "Tom")]
    [InlineData(Language.Persian, "سارا", "آرش", "نیلوفر")]
    public void TheListFollowsThePublicTablesAndACodeFindsAPrivateOne(Language language, string first, string second, string third)
    {
        using var world = new World();
        var (sara, arash, tom) = (world.Vip(first, language), world.Vip(second, language, avatar: 14), world.Guest(third, language));
        var older = sara.CreateTable(fee: 51_000);
        // Tom opens the page between the two creations, so the second table has to reach a list
        // that is already on show.
        tom.OpenTables();
        var newer = arash.CreateTable(undo: true);

        // The newest table comes first, so row 0 is Arash's and row 1 Sara's.
        Assert.Equal([newer, older], tom.Rows.Select(row => row.GameCode));
        // The English run gives Arash a name with tags in it, which must be shown as written and
        // not read as markup.
        Assert.True(tom.Sees(Text.Digits("1/2")) && tom.Sees(second));
        tom.Picture("tables-list");

        sara.Click(Texts.FriendGame.JoinTab);
        tom.Click(Texts.FriendGame.Join, tom.Rows[0]);
        sara.WaitFor(Text.Digits("2/2"));
        Assert.False(sara.CanClick(Texts.FriendGame.Join), "One table is full, and the other is her own.");
        // A Join button that can't be used is drawn at 0.4 and a usable one at 1, so the values
        // tell which row is open.
        Assert.Equal([0.4f, 0.4f], sara.Rows.Select(JoinAlpha));
        tom.Click(Texts.FriendGame.EXIT_TABLE);
        arash.Acknowledge(Texts.FriendGame.OPPONENT_LEFT);
        sara.WaitFor(Text.Digits("1/2"));
        // Tom's leaving frees Arash's table again, while Sara's own row stays dimmed.
        Assert.Equal([1, 0.4f], sara.Rows.Select(JoinAlpha));

        // Sara owns a table, so joining another is answered with a prompt that lets her remove her
        // own first.
        sara.Click(Texts.FriendGame.Join, sara.Rows[0]);
        sara.WaitFor(Texts.FriendGame.YOU_ARE_MANAGER);
        sara.Picture("tables-manager");
        sara.Click(Texts.FriendGame.REMOVE);
        sara.Click(Texts.MainMenu.YES);
        sara.WaitFor(Texts.FriendGame.AFTER_REMOVE_TABLE);
        sara.Wait(3);
        var hidden = sara.CreateTable(isPrivate: true);
        // Sara's new table is private and must not be listed, and her first one is gone, so
        // Arash's alone remains.
        Assert.Equal([newer], tom.Rows.Select(row => row.GameCode));

        tom.Click(Texts.FriendGame.Search);
        tom.WaitFor(Texts.Toast.ENTER_TABLE_CODE);
        tom.SearchTable(hidden + 1);
        tom.WaitFor(Texts.Toast.TABLE_NOT_FOUND);
        tom.Picture("tables-not-found");
        tom.Wait(5);
        tom.SearchTable(hidden);
        // A found table takes the place of the public list, even though it is private.
        Assert.Equal([hidden], tom.Rows.Select(row => row.GameCode));
        tom.Picture("tables-search");

        sara.Click(Texts.FriendGame.REMOVE);
        sara.Click(Texts.MainMenu.YES);
        sara.WaitFor(Texts.FriendGame.Create);
        // Removing the table must also clear it from a search result that is already on show.
        Assert.Empty(tom.Rows);
        // Leaving the tab and coming back drops the search and brings the public list back.
        tom.Click(Texts.FriendGame.CreateTab);
        tom.Click(Texts.FriendGame.JoinTab);
        Assert.Equal([newer], tom.Rows.Select(row => row.GameCode));
    }

    [Theory]
    [InlineData(Language.English, "Sara", "Tom")]
    [InlineData(Language.Persian, "سارا", "نیلوفر")]
    public void JoiningEnablesStartAndEveryPartingTellsTheRightPlayer(Language language, string hostName, string guestName)
    {
        using var world = new World();
        var (host, guest) = (world.Vip(hostName, language), world.Guest(guestName, language));
        var code = host.CreateTable(fee: 5000, undo: true);
        Assert.False(host.CanClick(Texts.FriendGame.Start));
        Assert.Equal(0.4f, host.StartButton.Alpha);
        host.Picture("tables-created");

        host.Click(Texts.FriendGame.JoinTab);
        guest.JoinTable(code);
        host.Picture("tables-ready");
        guest.Picture("tables-joined");
        Assert.True(host.CanClick(Texts.FriendGame.Start) && host.Sees(guestName) && guest.Sees(hostName));
        Assert.Equal(1, host.StartButton.Alpha);

        guest.Press(Key.Escape);
        guest.Click(Icons.ArrowLeft);
        guest.WaitFor(Texts.FriendGame.ALREDY_IN_ROOM);
        guest.Picture("tables-leave");
        guest.Click(Texts.FriendGame.EXIT_TABLE);
        host.Picture("tables-alarm");
        host.Acknowledge(Texts.FriendGame.OPPONENT_LEFT);
        Assert.False(host.CanClick(Texts.FriendGame.Start));

        guest.JoinTable(code);
        // Holding back the traffic keeps the kick unanswered long enough to picture the waiting
        // overlay.
        host.Link.IsStalled = true;
        host.Click(Texts.FriendGame.Kick);
        host.Picture("tables-waiting");
        host.Link.IsStalled = false;
        guest.Acknowledge(Texts.FriendGame.MANAGER_REMOVED_YOU);
        // A host who kicked his guest must not also be told that the opponent left.
        Assert.False(host.IsWaiting || host.Sees(Texts.FriendGame.OPPONENT_LEFT) || host.Sees(guestName));

        guest.JoinTable(code);
        host.Click(Texts.FriendGame.REMOVE);
        host.Picture("tables-confirm");
        host.Click(Texts.MainMenu.NO);
        host.Click(Texts.FriendGame.REMOVE);
        // Until the host confirms, the guest keeps his seat; the first prompt was answered with No
        // and must have changed nothing.
        Assert.True(guest.Table.IsOpponent);
        host.Click(Texts.MainMenu.YES);
        guest.WaitFor(Texts.FriendGame.MANAGER_REMOVED_YOU);
        Assert.False(guest.Sees(Texts.FriendGame.YourTable), "The removal's alarm has no title.");
        guest.Acknowledge(Texts.FriendGame.MANAGER_REMOVED_YOU);
        Assert.True(host.CanClick(Texts.FriendGame.Create) && guest.Sees(Texts.FriendGame.NoTables));
        // Both ends must have forgotten the table, not just returned to a page that looks empty.
        Assert.Equal((CustomGameSceneState.None, CustomGameSceneState.None), (host.Table.State, guest.Table.State));
    }

    [Theory]
    [InlineData(Language.English, "Tom")]
    [InlineData(Language.Persian, "نیلوفر")]
    public void AHostAtTheMainMenuIsToldWhoComesAndGoes(Language language, string guestName)
    {
        using var world = new World();
        var (host, guest) = (world.Vip("Sara", language), world.Guest(guestName, language));
        var code = host.CreateTable();
        host.Click(Icons.ArrowLeft);
        host.WaitForScene(Statics.SceneNames.MainMenu);

        guest.JoinTable(code);
        host.Picture("tables-opponent-joined");
        guest.Click(Texts.FriendGame.EXIT_TABLE);
        host.Wait(1);
        // The host's state must follow the guest's leaving although no alarm is shown at the menu.
        Assert.False(host.Table.CustomRoomInfo.OppJoined || host.Sees(Texts.FriendGame.OPPONENT_LEFT), "Only the table's page tells.");

        guest.JoinTable(code);
        // The notice of the second arrival carries this button, which must lead to a table with
        // its guest already seated.
        host.Click(Texts.FriendGame.GoToTable);
        host.WaitFor(Texts.FriendGame.ReadyToStart);
    }

    [Fact]
    public void AnOwnerWhoLeftByTheBackKeyRemovesHisTableAtATierAndCanThenPlay()
    {
        using var world = new World();
        var host = world.Vip("Sara");
        host.CreateTable();
        // Leaving the page keeps the table alive, which is why Play at a tier is stopped by the
        // manager's prompt below.
        host.Press(Key.Escape);
        host.WaitForScene(Statics.SceneNames.MainMenu);
        host.OpenTiers();

        host.Click(Texts.League.Play, host.Tier(LeagueType.League3));
        host.WaitFor(Texts.FriendGame.YOU_ARE_MANAGER, seconds: 2);
        host.Click(Texts.FriendGame.REMOVE);
        host.Click(Texts.MainMenu.YES);
        host.WaitFor(Texts.FriendGame.AFTER_REMOVE_TABLE);
        host.Picture("tables-notice");
        host.Wait(2.5);
        Assert.False(host.Sees(Texts.FriendGame.AFTER_REMOVE_TABLE));
        // Reaching the game shows that nothing of the removed table still blocks an ordinary
        // search.
        host.Search(LeagueType.League3);
        host.WaitForScene(Statics.SceneNames.GamePlay);
    }

    [Fact]
    public void AHostWhoseRoomIsUnknownCanStillRemoveHisTableAtATier()
    {
        using var world = new World();
        var host = world.Vip("Sara");
        host.CreateTable();
        // Rebuilds a successful creation answer from the variables of the real room. They have to
        // be read before the next call, which gives the table no room to read them from.
        var answer = new ParamObject(host.Table.CurrentRoom!.Variables) { [CustomGameServerOpCode.Success] = true };
        host.Table.OnRoomCreated(CreateCustomGameResultDto.Read(answer), room: null);
        host.Press(Key.Escape);
        host.OpenTiers();

        host.Click(Texts.League.Play, host.Tier(LeagueType.League3));
        host.Click(Texts.FriendGame.REMOVE);
        host.Click(Texts.MainMenu.YES);
        host.WaitFor(Texts.FriendGame.AFTER_REMOVE_TABLE);
        host.Search(LeagueType.League3);
        host.WaitForScene(Statics.SceneNames.GamePlay);
    }

    [Fact]
    public void EachRefusedJoinIsExplainedAndTwoAtOnceGetOneSeat()
    {
        using var world = new World();
        // Tom's 999 coins are one short of the fee of 1000.
        var (host, tom, ali) = (world.Vip("Sara"), world.Guest("Tom", coins: 999), world.Guest("Ali"));
        host.CreateTable(fee: 1000);
        tom.OpenTables();
        ali.OpenTables();

        tom.Click(Texts.FriendGame.Join);
        tom.WaitFor(Texts.TopBar.NotEnoughCoin);
        tom.Click(Texts.Common.Close);

        tom.Wait(1);
        // Tom clicks first, but on the slower link his request comes after Ali's, so he asks for a
        // seat that was free when he pressed.
        tom.Link.Latency = TimeSpan.FromMilliseconds(500);
        tom.Click(Texts.FriendGame.Join);
        ali.Click(Texts.FriendGame.Join);
        // Tom is still short of coins, so this also shows that a full table is reported ahead of
        // the missing coin.
        tom.Acknowledge(Texts.FriendGame.FULL_DESC);
        Assert.True(ali.Table.IsOpponent && host.Sees("Ali"));

        ali.Click(Texts.FriendGame.EXIT_TABLE);
        host.Acknowledge(Texts.FriendGame.OPPONENT_LEFT);
        host.Click(Texts.FriendGame.REMOVE);
        host.Click(Texts.MainMenu.YES);
        // Tom's slow link has not yet brought him the removal, so the row can still be pressed and
        // the join meets a table that is gone.
        tom.Click(Texts.FriendGame.Join);
        tom.Acknowledge(Texts.FriendGame.ERROR_JOINING_ROOM);
        Assert.Empty(tom.Rows);
    }

    [Fact]
    public void AGuestsPageStopsListeningForInvitationsWhenItsSceneEnds()
    {
        using var world = new World();
        var (host, guest) = (world.Vip("Sara"), world.Vip("Tom"));
        guest.JoinTable(host.CreateTable());
        guest.Click(Texts.FriendGame.EXIT_TABLE);
        // The guest now owns a table, so a reaction by the page of his earlier visit would have
        // something to disturb. This is why he is made with Vip.
        guest.CreateTable();
        guest.Press(Key.Escape);
        guest.WaitForScene(Statics.SceneNames.MainMenu);

        // Fired by hand at the main menu, after the table page's scene has ended. The guest must
        // still be the owner a second later.
        guest.App.Signals.Fire(new InvitationAccepted());
        guest.Wait(1);
        Assert.True(guest.Table.IsAdmin);
    }

    [Fact]
    public void ALostConnectionForgetsTheTableAndLiftsTheOverlay()
    {
        using var world = new World();
        var (host, guest) = (world.Vip("Sara"), world.Guest("Tom"));
        guest.JoinTable(host.CreateTable());
        // The kick's answer can't arrive on a stalled link, so the overlay stays up until the
        // connection is cut.
        host.Link.IsStalled = true;
        host.Click(Texts.FriendGame.Kick);
        host.Press(Key.Escape);
        host.Wait(0.5);
        Assert.True(host.IsWaiting, "The back key must not leave an answer unheard.");

        host.Link.Cut();
        host.WaitFor(Texts.Connection.Disconnected);
        // With the connection gone no answer will come, so the overlay has to be lifted and the
        // owner's state dropped without one.
        Assert.False(host.IsWaiting || host.Table.IsAdmin);
        guest.Acknowledge(Texts.FriendGame.MANAGER_REMOVED_YOU);
    }

    [Fact]
    public void ATableWhoseRoomIsUnknownNeverLeavesThePlayerWaiting()
    {
        using var world = new World();
        var (host, guest) = (world.Vip("Sara"), world.Guest("Tom"));
        guest.JoinTable(host.CreateTable());
        // One answer serves both ends: the host's table reads it as a creation and the guest's as
        // a join, and each is left without a room.
        var answer = new ParamObject(host.Table.CurrentRoom!.Variables) { [CustomGameServerOpCode.Success] = true };
        host.Table.OnRoomCreated(CreateCustomGameResultDto.Read(answer), room: null);
        guest.Table.OnRoomJoined(JoinCustomGameResultDto.Read(answer), room: null);

        // Both actions need the room, so the host must get a message he can dismiss instead of an
        // overlay that stays.
        foreach (var action in new[] { Texts.FriendGame.Start, Texts.FriendGame.Kick })
        {
            host.Click(action);
            host.Acknowledge(Texts.FriendGame.NoRoom);
        }

        // Removing and leaving have to work without the room, or neither player could get away
        // from the table.
        host.Click(Texts.FriendGame.REMOVE);
        host.Click(Texts.MainMenu.YES);
        guest.Click(Texts.FriendGame.EXIT_TABLE);
        host.Wait(1);
        Assert.True(host.CanClick(Texts.FriendGame.Create) && guest.CanClick(Texts.FriendGame.Search));
    }

    /// <summary>
    /// Single throws unless the row holds exactly one button, so adding another to TableView would
    /// break the tests that use this.
    /// </summary>
    private static float JoinAlpha(TableView row) => row.Descendants().OfType<Button>().Single().Alpha;
}
