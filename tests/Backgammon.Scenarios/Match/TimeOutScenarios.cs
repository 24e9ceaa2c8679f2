/*
 * Lets the turn clock run out and checks what the server plays, what it costs in hints and that
 * both screens still agree. Clients added to table.Idle are no longer played for by the table, so
 * their turns end by time-out. Turns are numbered from 0 in each round, and Sara has turn 0 of the
 * first one.
 */
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.Turns;
using Backgammon.Protocol.Match;
using Backgammon.Rules;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Match;

public sealed class TimeOutScenarios
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_server_plays_for_starter_and_non_starter_on_both_screens(int round)
    {
        using var world = new World(seed: 3);
        var (table, sara, tom) = world.SeatTwo(pointsToWin: 2);
        // Tom starts the second round, so the two cases swap who is the starter when both go idle.
        table.PlayUntil(() => table.Now is { TurnNumber: 2 } now && now.RoundNumber == round);

        table.Idle.UnionWith([sara, tom]);
        table.PlayUntil(() => table is { Now.TurnNumber: 4, IsInStep: true }, seconds: 100);

        // Turns 2 and 3 run out, one for each side, so both drop from three hints to two, and both
        // screens must say so.
        Assert.All(table.Players.SelectMany(player => player.State.Players), seat => Assert.Equal(2, seat.RemainHints));
        table.Idle.Clear();
        table.PlayUntil(() => table is { Now.TurnNumber: 8, IsInStep: true }, seconds: 60);
    }

    [Fact]
    public void A_time_out_after_a_forced_move_that_hit_plays_the_right_checkers_on_both_screens()
    {
        // Each side is on the bar, with a blot on the other's entry for a two.
        int[] board = [0, -2, 1, 0, 0, 0, 5, 0, 3, 0, 0, 0, -3, 3, 0, 0, 0, -3, 0, -5, 0, 0, 0, -1, 2, 1, -1, 0];
        using var world = new World(seed: 4);
        var (table, sara, tom) = world.SeatTwo(board: board, openingDice: [6, 2]);
        table.Idle.UnionWith([sara, tom]);

        table[sara].WaitForMoves();
        // A six from the bar at 25 is blocked on 19, so the two is forced: it enters on 23 and
        // hits Tom's blot, which makes two on his bar.
        Assert.Equal(-2, table[sara].Board[Slot.OpponentBar]);
        table.PlayUntil(() => table is { Now.TurnNumber: 1, IsInStep: true }, seconds: 60);

        // Only Sara's client had to be reverted; Tom's took over the server's turn without it.
        Assert.Equal((1, 0), (table[sara].Logged(MatchScenario.Revert), table[tom].Logged(MatchScenario.Revert)));
        Assert.Equal(2, table[tom].Board[Slot.Bar]);
    }

    [Fact]
    public void A_checker_that_is_held_when_the_time_runs_out_is_set_down()
    {
        using var world = new World(seed: 5);
        var (table, sara, _) = world.SeatTwo(openingDice: [3, 1]);
        table.Idle.Add(sara);
        table[sara].WaitForMoves();
        var checker = table[sara].Tile(8).GetLastPiece();

        // The button goes down and is never released, so the checker is still in hand when the
        // clock runs out.
        sara.App.Input.PointerDown(table[sara].Tile(8).ScreenCenter * sara.App.Viewport.Scale);
        sara.Hover(table[sara].Tile(17).ScreenCenter);
        sara.Step();
        Assert.True(checker.IsDragging());
        table.PlayUntil(() => table is { Now.TurnNumber: 1, IsInStep: true }, seconds: 60);

        Assert.False(checker.IsDragging());
    }

    [Fact]
    public void A_player_with_no_hint_left_loses_on_his_next_time_out()
    {
        using var world = new World(seed: 6);
        var (table, sara, tom) = world.SeatTwo();
        GameEndDTO? end = null;
        tom.Get<GameEndHandler>().Processed += result => end = result;
        table.Idle.Add(tom);

        table.PlayToTheEnd();

        // Tom has the odd turns. Time-outs on 1, 3 and 5 use up his three hints, and the one on
        // turn 7 loses him the match.
        Assert.Equal((GameEndReason.Technical, $"{sara.Id}", 7), (end?.GameEndReason, end?.Winner, table.Now?.TurnNumber));
        Assert.Equal(0, table[tom].State.LocalPlayer!.RemainHints);
    }
}
