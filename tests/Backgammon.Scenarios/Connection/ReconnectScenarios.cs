/*
 * Checks how a signed-up client gets through a lost connection: the retry display, the
 * connection-lost dialog and the ways back online. Each test builds its own World, breaks the
 * connection by stopping the server or by cutting or stalling the link, then moves game time on
 * with the Wait methods. Status reads which of the two displays is up, and AssertBackOnline is the
 * common check for a full recovery. The time limits are part of what is tested, so changing a
 * time-out in the client can break several tests.
 */
using Backgammon.Client;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Network.Account;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Status;
using Backgammon.Engine.Input;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Server.Connections;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Connection;

public sealed class ReconnectScenarios
{
    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void AStoppedServerEndsInConnectionLostAndConnectingAgainWorks(Language language)
    {
        using var world = new World();
        var game = world.SignUp("Sara", language);

        world.StopServer();
        game.Wait(0.8);
        game.Screenshot("connection-retry");
        Assert.True(game.Sees(Texts.Connection.RetryTitle));
        game.WaitFor(Texts.Connection.Disconnected, seconds: 14);
        // Twenty more seconds show that the lost dialog is a resting state: no retry dialog may be
        // open after them.
        game.Wait(20);
        game.Screenshot("connection-lost");
        Assert.Empty(game.FindAll<RetryDialog>());

        // The server is still down for this first click, so the attempt has to pass through the
        // retry display and end in the lost dialog again. Only the second click finds a server.
        game.Click(Texts.Connection.ConnectAgain);
        game.WaitFor(Texts.Connection.RetryTitle);
        game.WaitUntil(() => Status(game).IsShowingConnectionLost, seconds: 15);
        world.StartServer();
        game.Wait(1);
        game.Click(Texts.Connection.ConnectAgain);
        game.Wait(1);
        AssertBackOnline(world, game);
    }

    [Fact]
    public void ACutLinkMendsItselfAndLeavesTheScreensOwnDialogOpen()
    {
        using var world = new World();
        var game = world.SignUp("Tom");
        // The delay stretches the reconnect, so that the Note opens while the retry is still on
        // show. Success must then take away the retry display and not the Note.
        game.Link.Latency = TimeSpan.FromMilliseconds(200);
        game.Link.Cut();
        game.WaitFor(Texts.Connection.RetryTitle);
        var dialog = new Note();
        game.Get<CustomSceneManager>().OpenDialog(dialog);

        game.Wait(3);

        Assert.True(dialog.IsOpen);
        AssertBackOnline(world, game);
    }

    [Fact]
    public void AReconnectThatHangsTimesOutEveryTime()
    {
        using var world = new World();
        var game = world.SignUp("Tom");
        game.Link.Cut();
        // A stalled link lets the attempt neither succeed nor fail, so only a time-out can end it.
        game.Link.IsStalled = true;

        // The first round tests the attempt that the loss itself starts, the second the one
        // started by the click at the end of round one.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.Wait(0.5);
            Assert.True(Status(game).IsShowingRetry);
            game.WaitFor(Texts.Connection.Disconnected, seconds: 15);
            game.Click(Texts.Connection.ConnectAgain);
        }
    }

    [Fact]
    public void ConnectingAgainGoesOnWithAnAttemptUnderWay()
    {
        using var world = new World();
        var game = world.SignUp("Tom");
        game.Link.Cut();
        game.Link.IsStalled = true;
        var connection = game.Get<GameServerConnection>();
        game.WaitUntil(() => connection.ClientInstance.IsConnecting);
        var attempt = connection.ClientInstance;
        // The lost dialog is opened by hand while an attempt is still connecting, which makes the
        // click below meet an attempt under way.
        Status(game).OpenConnectionLost(kicked: false);
        game.Wait(1);

        game.Click(Texts.Connection.ConnectAgain);
        game.Link.IsStalled = false;
        game.Wait(2);

        // Assert.Same compares references, so it fails if the click replaced the connecting client
        // with a new one.
        Assert.Same(attempt, connection.ClientInstance);
        AssertBackOnline(world, game);
    }

    [Fact]
    public void AReconnectWhoseLoginIsNeverAnsweredGivesUpInTime()
    {
        using var world = new World();
        var game = world.SignUp("Tom");
        game.Link.Latency = TimeSpan.FromMilliseconds(200);
        game.Link.Cut();
        game.WaitFor(Texts.Connection.RetryTitle);
        // The latency leaves a gap between being connected and having the login answered. Stalling
        // the link as soon as IsConnected turns true falls into that gap.
        game.WaitUntil(() => game.Network.IsConnected());
        game.Link.IsStalled = true;

        // Retry must still show after 14 seconds and the lost dialog must come within another 1.5,
        // so the client has to give up between 14 and 15.5 seconds after the stall.
        game.Wait(14);
        Assert.True(Status(game).IsShowingRetry);
        game.WaitFor(Texts.Connection.Disconnected, seconds: 1.5);
    }

    [Fact]
    public void TheFirstOutageFallsBackAndAnyLaterFailureGivesUpAtOnce()
    {
        using var world = new World();
        var game = world.SignUp("Tom");
        // This gives the fall-back an address to find, the same one the test server uses.
        game.Platform.Http.Answer("http://127.0.0.1:9933/", """{"ip":"127.0.0.1","port":9933}""");
        world.StopServer();
        game.Wait(0.5);
        world.StartServer();
        game.Wait(2);
        AssertBackOnline(world, game);

        world.StopServer();
        // Half a second is far less than the 14 to 16 seconds other tests allow, so a client that
        // went through its retries again would fail here, even though it had recovered in between.
        game.WaitFor(Texts.Connection.Disconnected, seconds: 0.5);
        world.StartServer();
        game.Click(Texts.Connection.ConnectAgain);
        game.Wait(2);
        AssertBackOnline(world, game);
    }

    [Fact]
    public void ALossReportedUnderTheLostDialogReconnects()
    {
        using var world = new World();
        var game = world.SignUp("Tom");
        world.StopServer();
        game.WaitFor(Texts.Connection.Disconnected, seconds: 16);

        world.StartServer();
        // Losing and regaining focus is the only trigger here: nobody clicks the button, yet the
        // client must notice the dead connection and reconnect.
        game.App.SetFocus(false);
        game.App.SetFocus(true);
        game.Wait(2);

        AssertBackOnline(world, game);
    }

    [Fact]
    public void AReconnectThatHangsUnderTheLostDialogGivesUpToo()
    {
        using var world = new World();
        var game = world.SignUp("Tom");
        world.StopServer();
        game.WaitFor(Texts.Connection.Disconnected, seconds: 16);

        world.StartServer();
        // The server is up but the link is stalled, so the attempt started by the focus change
        // hangs. It has 0.5 + 15 = 15.5 seconds to end with the lost dialog back in place.
        game.Link.IsStalled = true;
        game.App.SetFocus(false);
        game.App.SetFocus(true);
        game.Wait(0.5);
        Assert.True(Status(game).IsShowingRetry);
        game.Wait(15);

        Assert.False(Status(game).IsShowingRetry);
        Assert.True(Status(game).IsShowingConnectionLost);
    }

    [Fact]
    public void ASlowFallBackLeavesALaterConnectionAlone()
    {
        using var world = new World();
        var game = world.SignUp("Tom");
        var slowAnswer = new TaskCompletionSource<HttpResponseMessage>();
        // Requests for /online get an empty success at once. The others wait on a task that is
        // never completed, so only their cancellation can end them.
        game.Platform.Http.Respond = (request, cancellation) => request.RequestUri!.AbsolutePath == "/online"
            ? Task.FromResult(new HttpResponseMessage())
            : slowAnswer.Task.WaitAsync(cancellation);
        world.StopServer();
        game.Wait(1.5);

        world.StartServer();
        // This connects directly while the fall-back may still be waiting for its answer. The 15
        // seconds that follow give that older wait time to run out, which must not disturb the new
        // connection.
        game.Network.ForceToConnectAndLogin();
        game.Wait(15);

        AssertBackOnline(world, game);
    }

    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void TheSameAccountElsewhereIsToldOfAndNotFoughtOver(Language language)
    {
        using var world = new World();
        var first = world.SignUp("Sara", language);
        var stored = first.Get<StoredAccount>();
        var second = world.Launch();
        // Copying the id and password makes the second device log in to the first one's account.
        second.Get<StoredAccount>().Store(stored.Id!, stored.Password!);

        second.EnterMenu();
        // Twenty seconds are enough to expose a kicked client that reconnects by itself and pushes
        // the other out in turn.
        world.Wait(20);

        first.Screenshot("connection-kicked");
        Assert.True(first.Sees(Texts.Connection.Kicked));
        Assert.False(first.Network.IsConnected());
        AssertBackOnline(world, second);
    }

    [Fact]
    public void ALossDuringLoadingStartsOverFromTheCoordinator()
    {
        using var world = new World();
        var game = world.Launch();
        game.WaitFor(Texts.Account.NewAccount);

        game.Link.Cut();
        game.WaitFor(Texts.Connection.Disconnected);
        game.Click(Texts.Connection.ConnectAgain);
        game.Wait(2);

        // The account choice has to be offered again, which shows that loading started over
        // instead of resuming a session that never logged in.
        game.ChooseNewAccount();
        game.EnterMenu();
    }

    [Fact]
    public void ALoginRefusedOnReconnectingEndsInTheLostDialogAndABadAccountIsErased()
    {
        using var world = new World();
        var game = world.SignUp("Tom");

        // With maintenance on, the server can be reached but refuses the login, so the reconnect
        // fails at a later step than in the tests with a stopped server.
        world.StartServer("""{ "access": { "maintenance": true } }""");
        game.WaitFor(Texts.Connection.Disconnected, seconds: 16);

        world.StartServer("{}");
        // The stored password no longer fits any login. The refusal must erase the account while
        // the player stays in the menu scene.
        game.Get<StoredAccount>().Store("1", "STALE");
        game.Click(Texts.Connection.ConnectAgain);
        game.Wait(0.5);
        Assert.False(game.Network.IsLoggedInBefore);
        Assert.Equal(Statics.SceneNames.MainMenu, game.SceneName);
        game.WaitFor(Texts.Connection.Disconnected, seconds: 16);
    }

    [Fact]
    public void LeavingAMatchByTheLostDialogLoadsAfreshAndEachEventIsStillRoutedOnce()
    {
        using var world = new World();
        var game = world.SignUp("Tom");
        var logins = 0;
        // The handler is added after the sign-up, so that login is not counted. One login is
        // expected below: 0 would mean that nothing was loaded afresh, 2 that the event was routed
        // twice.
        game.Network.ReceiveServerStaticData += _ => logins++;
        game.Open(Statics.SceneNames.GamePlay);

        Status(game).OpenConnectionLost(kicked: false);
        game.Click(Texts.Connection.Exit);
        game.WaitForScene(Statics.SceneNames.Loading);
        game.WaitForScene(Statics.SceneNames.MainMenu);

        Assert.Equal((1, false), (logins, game.Platform.Window.HasQuit));
        AssertBackOnline(world, game);
    }

    [Fact]
    public void TheUnfinishedGameDialogLeadsToTheMenu()
    {
        using var world = new World();
        var game = world.SignUp("Sara", Language.Persian);
        game.Open(Statics.SceneNames.GamePlay);

        Status(game).OpenNotFoundGame();
        game.Click(Texts.Connection.BackToMenu);

        game.WaitForScene(Statics.SceneNames.MainMenu, seconds: 1);
    }

    [Fact]
    public void ALostDialogStaysAsItIsWhenAskedForAgainAndOnlyTheBackKeyClosesIt()
    {
        using var world = new World();
        var game = world.SignUp("Tom");
        Status(game).OpenConnectionLost(kicked: false);
        game.Wait(1);
        var shown = game.Find<StatusDialog>();
        Status(game).OpenConnectionLost(kicked: false);
        game.Step();
        // Asking again must neither stack a second dialog nor replace the first, so both the count
        // and the reference are checked.
        Assert.Same(shown, Assert.Single(game.FindAll<StatusDialog>()));

        // A click close to the left edge must leave the dialog open, while Escape closes it
        // without leaving the menu.
        game.ClickAt(new(8, 360));
        Assert.True(Status(game).IsShowingConnectionLost);
        game.Press(Key.Escape);
        Assert.False(Status(game).IsShowingConnectionLost);
        Assert.Equal(Statics.SceneNames.MainMenu, game.SceneName);
    }

    private static GameStatusManager Status(GameClient game) => game.Get<GameStatusManager>();

    /// <summary>
    /// Looks at both ends, since either alone can mislead: the server must list the player as
    /// online, and the client must be connected with neither display left over.
    /// </summary>
    private static void AssertBackOnline(World world, GameClient game)
    {
        Assert.NotNull(world.Server.Get<OnlinePlayers>().Find(game.Id));
        Assert.True(game.Network.IsConnected());
        Assert.False(Status(game).IsShowingRetry || Status(game).IsShowingConnectionLost);
    }

    /// <summary>
    /// An empty dialog that stands in for one opened by a screen, with no tie to the connection.
    /// </summary>
    private sealed class Note() : Dialog(Text.Empty)
    {
        protected override Node Build() => new();
    }
}
