/*
 * Breaks matches off midway, by a player leaving or by the server stopping, and checks how the
 * clients learn of the end and where the coins go. Each scenario builds its own World, plays to a
 * chosen point and calls EndsOf before the break, because only ends processed after that call are
 * collected. The game is then played out, or the server restarted and the client logged in again,
 * until the expected end arrives. Where coins are at stake, the client's profile is finally
 * compared with the server's account.
 */
using Backgammon.Client.Match.Panels.Connection;
using Backgammon.Client.Match.Panels.Result;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.Turns;
using Backgammon.Protocol.Match;
using Backgammon.Server.Matches;
using Backgammon.Server.Settings;
using Backgammon.Testing.Matches;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Match;

public sealed class InterruptedMatchScenarios
{
    [Theory]
    [InlineData(0.5)]
    [InlineData(12)]
    [InlineData(18)]
    public void The_bot_finishes_a_table_game_for_a_leaver(double secondsOfPlay)
    {
        using var world = new World(seed: 3);
        var (table, sara, tom) = SeatForCoins(world);
        // Play is timed from the moment both players are in, so the three durations make Tom leave
        // at different stages of the game.
        table.PlayUntil(() => table.Match.Phase != MatchPhase.Gathering);
        table.PlayFor(secondsOfPlay);
        var (sarasEnds, tomsEnds) = (EndsOf(sara), EndsOf(tom));

        tom.Get<GameplayEventManager>().SendLeaveGame();
        table = world.PlayToTheEnd(sara);
        world.Wait(2);

        Assert.Equal(0, table[sara].Logged("OnReceiveCommand: " + ServerOpCodes.TimeOut));
        Assert.Equal(table.Now!.Board, table[sara].Board);
        Assert.Equal(GameEndReason.OppLeft, Assert.Single(tomsEnds).GameEndReason);
        var saraWon = Assert.Single(sarasEnds).Winner == table[sara].State.LocalPlayerId;
        // Both paid the fee of 100 from 1000 coins, which leaves 900. The prize of 200 brings Sara
        // to 1100 if she wins; Tom stays at 900 whoever wins.
        Assert.Equal((saraWon ? 1100 : 900, 900), (world.AccountOf(sara).Coin, world.AccountOf(tom).Coin));
        Assert.All([sara, tom], client => AssertAgreesWithTheServer(world, client));
    }

    [Fact]
    public void A_match_cut_off_by_a_server_stop_is_canceled_and_refunded()
    {
        using var world = new World();
        var (table, sara, _) = SeatForCoins(world);
        table.PlayUntil(() => table.Now is { TurnNumber: 2 });
        var ends = EndsOf(sara);
        // Shows that the fee was really taken, so that the 1000 further down proves a refund.
        Assert.Equal(900, world.AccountOf(sara).Coin);

        world.StopServer();
        world.Wait(2);
        world.StartServer();
        sara.Network.ForceToConnectAndLogin();
        sara.WaitUntil(() => ends.Count > 0);

        Assert.Equal(GameEndReason.Canceled, Assert.Single(ends).GameEndReason);
        Assert.Equal(1000, world.AccountOf(sara).Coin);
        AssertAgreesWithTheServer(world, sara);

        // An answer lost with the link is given again on the next rejoin, and after the next restart too.
        sara.Link.Cut();
        // The client must have noticed the cut before it logs in again.
        sara.WaitUntil(() => !sara.Network.IsConnected());
        sara.Network.ForceToConnectAndLogin();
        // The list keeps the earlier ends, so a second answer shows as a count above 1, and the
        // one after the restart as a count above 2.
        sara.WaitUntil(() => ends.Count > 1);
        world.StopServer();
        world.StartServer();
        sara.WaitUntil(() => !sara.Network.IsConnected());
        sara.Network.ForceToConnectAndLogin();
        sara.WaitUntil(() => ends.Count > 2);
        Assert.All(ends, end => Assert.Equal(GameEndReason.Canceled, end.GameEndReason));
        // Three cancellations were received but the fee came back once: a refund per answer would
        // give 1200.
        Assert.Equal(1000, world.AccountOf(sara).Coin);
    }

    [Fact]
    public void A_practice_match_cut_off_by_a_server_stop_is_canceled_and_shows_no_loss()
    {
        using var world = new World();
        var sara = world.SignUp("Sara");
        var table = world.StartPractice(sara);
        table.PlayUntil(() => table.Now is { TurnNumber: 2 });
        var ends = EndsOf(sara);

        world.StopServer();
        world.Wait(2);
        world.StartServer();
        sara.Network.ForceToConnectAndLogin();
        sara.WaitUntil(() => ends.Count > 0);
        // Waits out the whole reconnect countdown, so that a result panel that came up late would
        // still be caught below.
        sara.Wait(DisconnectPanelPresenter.CountdownSeconds);

        Assert.Equal(GameEndReason.Canceled, Assert.Single(ends).GameEndReason);
        Assert.Single(sara.FindAll<GameCancelPanelView>());
        Assert.Empty(sara.FindAll<ResultPanelView>());
    }

    private static void AssertAgreesWithTheServer(World world, GameClient client)
    {
        var (account, profile) = (world.AccountOf(client), client.Profile);
        Assert.Equal((account.Coin, account.Level, account.Xp, account.Score), (profile.Coin, profile.Level, profile.Xp, profile.Score));
    }

    private static (MatchTable Table, GameClient Sara, GameClient Tom) SeatForCoins(World world)
    {
        var (sara, tom) = (world.SignUp("Sara", coins: 1000), world.SignUp("Tom", coins: 1000));
        var terms = MatchTerms.ForTable(world.Server.Get<ServerSettings>().Matches, fee: 100, prize: 200, rounds: 1, undoOption: false);
        return (world.StartMatch(terms, sara, tom), sara, tom);
    }

    private static List<GameEndDTO> EndsOf(GameClient client)
    {
        // The handler goes on adding to this list after it is returned, so callers can wait on its
        // Count.
        List<GameEndDTO> ends = [];
        client.Get<GameEndHandler>().Processed += ends.Add;
        return ends;
    }
}
