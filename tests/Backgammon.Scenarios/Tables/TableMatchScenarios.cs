/*
 * Plays custom tables from the host's start to the game scene, the result or a broken connection,
 * with several clients and the server in one World. Most steps come from TableDriver: a host
 * creates a table, a guest joins by its code, and the host clicks Start. From there each scenario
 * checks the screens of both sides and, where stakes matter, the coins in the server's accounts.
 */
using System.Globalization;
using Backgammon.Client;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.Tables.Panels;
using Backgammon.Client.Lobby.Tables.StartMatch;
using Backgammon.Client.Lobby.Tables.State;
using Backgammon.Client.Match.Panels.Result;
using Backgammon.Engine.Input;
using Backgammon.Server.Players;
using Backgammon.Testing.Matches;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Tables;

public sealed class TableMatchScenarios
{
    [Theory]
    [InlineData(Language.English, "Sara", "Tom")]
    [InlineData(Language.Persian, "سارا", "نیلوفر")]
    public void StartRunsTheIntroOnBothScreens(Language language, string hostName, string guestName)
    {
        using var world = new World();
        var (host, guest) = (world.Vip(hostName, language), world.Guest(guestName, language));
        // The inner call runs first: the host's table has to exist before its code can be given to
        // the guest.
        guest.JoinTable(host.CreateTable(fee: 51_000));

        host.Click(Texts.FriendGame.Start);
        guest.Wait(1.4);
        host.Screenshot("tables-versus");
        // Both players press Escape during the intro; the checks below show that it neither closes
        // the panel nor stops the start.
        guest.Press(Key.Escape);
        host.Press(Key.Escape);
        guest.Wait(1.1);
        guest.Screenshot("tables-countdown");
        guest.Wait(2.2);
        // The waits so far add up to 4.7 seconds, and the panel must still be up on both screens.
        Assert.All([host, guest], player => Assert.True(player.FindAll<StartMatchPanelView>().Any() && player.Sees(81600)));

        // At 5.3 seconds of waiting the intro must be over, so these 0.6 seconds bracket the
        // change of scene.
        guest.Wait(0.6);
        var matchId = world.TableOf(host, guest).Match.Id.ToString(CultureInfo.InvariantCulture);
        // The match number saved in each client's preferences must be that of the server's match,
        // and the table state must be back at None.
        Assert.All([host, guest], player => Assert.Equal(
            (Statics.SceneNames.GamePlay, CustomGameSceneState.None, matchId),
            (player.SceneName, player.Table.State, player.Platform.Preferences.GetString(PrefKeys.GameLogId))));
    }

    [Fact]
    public void AMatchIsPlayedToItsEndWithNoFalseAlarmAndTheRightCoins()
    {
        using var world = new World(seed: 7);
        var (host, guest, watcher) = (world.Vip("Sara", Language.Persian), world.Guest("Tom"), world.Guest("Ali"));
        guest.Link.Latency = TimeSpan.FromMilliseconds(150);
        guest.JoinTable(host.CreateTable(fee: 1000, undo: true));
        watcher.OpenTables();
        Assert.Single(watcher.Rows);

        host.Click(Texts.FriendGame.Start);
        GameClient[] players = [host, guest];
        // The assertion sits inside the condition, so it runs at each check and also catches an
        // alarm or notice that would be gone by the time the game scene opens.
        host.WaitUntil(() =>
        {
            Assert.DoesNotContain(players, player => player.FindAll<AlarmDialog>().Any() || player.FindAll<SlidingNotice>().Any());
            return players.All(player => player.SceneName == Statics.SceneNames.GamePlay);
        });
        Assert.Empty(watcher.Rows);
        world.Quit(watcher);
        world.PlayToTheEnd(host, guest);

        host.WaitUntil(() => players.All(player => player.FindAll<ResultPanelView>().Any()));
        Assert.Single(players, player => player.Find<ResultPanelView>().Model.Won);
        foreach (var player in players)
        {
            // Each player pays 1500 for a fee of 1000 with undo, and the winner gets 2000: from
            // 200,000 the loser ends at 198,500 and the winner at 200,500.
            var coins = TableDriver.Purse - 1500 + (player.Find<ResultPanelView>().Model.Won ? 2000 : 0);
            player.WaitUntil(() => player.CanClick(Texts.Game.Continue));
            player.Click(Texts.Game.Continue);
            player.Wait(5);
            // The server's account and the client's own profile are compared separately, as one
            // could be right while the other lags.
            Assert.Equal((coins, coins), (world.AccountOf(player).Coin, player.Profile.Coin));
        }

        // Ends by seating both at a new table, which shows that the finished match no longer holds
        // them.
        guest.JoinTable(host.CreateTable());
    }

    [Fact]
    public void APlayerWhoLeavesTheMatchIsReplacedByTheBot()
    {
        using var world = new World(seed: 3);
        var (host, guest) = (world.Vip("Sara"), world.Guest("Tom"));
        guest.JoinTable(host.CreateTable());
        host.Click(Texts.FriendGame.Start);
        host.WaitForScene(Statics.SceneNames.GamePlay);
        var both = world.TableOf(host, guest);
        // The pattern is also false while Now is null, so play goes on until there is a turn
        // numbered 3 or more.
        both.PlayUntil(() => both.Now is { TurnNumber: >= 3 });

        guest.Press(Key.Escape);
        guest.Click(Texts.Game.Leave);
        host.WaitFor(Texts.Game.BOT_INSERTION);
        // The table is fetched again with the host alone, since the guest no longer plays his
        // side.
        var alone = world.TableOf(host);
        alone.PlayUntil(() => alone.Now is { TurnNumber: >= 8 });
        Assert.Equal(TableDriver.Purse - 1000, world.AccountOf(guest).Coin);
    }

    [Fact]
    public void ARefusedStartKeepsThePageAndALostConnectionStopsTheIntro()
    {
        using var world = new World();
        var (host, guest) = (world.Vip("Sara"), world.Guest("Tom", coins: 1000));
        guest.JoinTable(host.CreateTable(fee: 1000));
        var ledger = world.Server.Get<Ledger>();

        // The guest owns exactly the fee, so taking one coin leaves 999 and the start is refused.
        // Giving it back lets the same table start without being created again.
        ledger.TryBook(guest.Id, -1, "test");
        host.Click(Texts.FriendGame.Start);
        host.Acknowledge(Texts.FriendGame.ERROR_STARTING);

        ledger.TryBook(guest.Id, 1, "test");
        host.Click(Texts.FriendGame.Start);
        guest.Wait(2);
        // Two seconds after the click the intro is still running, so the cut falls inside it.
        guest.Link.Cut();
        guest.Wait(5);
        Assert.Equal(Statics.SceneNames.ExclusiveGame, guest.SceneName);
        Assert.False(guest.IsWaiting || guest.FindAll<StartMatchPanelView>().Any());
        host.WaitUntil(() => host.CanClick(Texts.Game.BackToMenu));
        // The host must have his whole purse: a start that breaks off costs him nothing.
        Assert.Equal(TableDriver.Purse, world.AccountOf(host).Coin);
    }
}
