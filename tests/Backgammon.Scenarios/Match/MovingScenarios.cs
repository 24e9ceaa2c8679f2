/*
 * Plays fixed positions with forced opening dice to check moving by tap and drag, undo, forced
 * entry and a die that can't be played. Boards are written from Sara's side: her checkers are
 * positive, Tom's negative, and she moves towards lower points. SeatTwo lets her start, so the
 * forced dice are hers.
 */
using Backgammon.Client;
using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.State;
using Backgammon.Protocol.Match;
using Backgammon.Rules;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Match;

public sealed class MovingScenarios
{
    [Fact]
    public void A_player_tries_a_stuck_checker_hits_takes_it_back_and_drags_another_move()
    {
        int[] board = [0, -2, 0, 0, 0, 0, 5, 0, 3, 0, -1, 0, -4, 4, 0, 1, 0, -3, 0, -5, 0, 0, 0, 0, 2, 0, 0, 0];
        using var world = new World(seed: 8);
        var (table, sara, _) = world.SeatTwo(board: board, openingDice: [5, 5], undo: true);
        var player = table[sara];
        player.WaitForMoves();

        // With fives, 24 leads to 19, where five of Tom's checkers stand, so the checker can only
        // shake.
        player.Tap(24);
        Assert.True(((PieceView)player.Tile(24).GetLastPiece()).IsShaking);
        player.Tap(13);
        // From 13, one five reaches 8 and two reach 3.
        Assert.Equal((5, 10), (player.Tile(8).TargetPips, player.Tile(3).TargetPips));
        sara.Wait(1);
        sara.Screenshot("match-choosing");
        player.Tap(13);
        // 15 less 5 is 10, where Tom has a single checker; it is hit and counts as -1 on his bar.
        player.Move(15, 10);
        player.WaitForMoves();
        Assert.Equal(-1, player.Board[Slot.OpponentBar]);

        sara.Click(Texts.Game.Undo);
        player.WaitForMoves();
        Assert.Equal(board, player.Board);
        Assert.Equal([0, 0], player.State.DiceState);
        player.Drag(13, 3);

        // The drag over two fives is recorded as one move of 10, not as two moves.
        Assert.Equal(10, Assert.Single(player.State.CurrentTurn.Moves).Dice);
        table.PlayUntil(() => table is { Now.TurnNumber: 2, IsInStep: true }, seconds: 60);
        table.AssertNoTurnWasLost();
    }

    [Fact]
    public void A_lone_entry_plays_itself_and_a_six_that_cannot_be_played_is_said_to_be_so_as_the_turn_passes()
    {
        // Sara can only enter with the five, and then every six lands on one of Tom's points.
        int[] board = [0, 0, 0, 0, 0, -5, 4, 0, 0, 0, 0, 5, 0, 0, -5, 0, 0, 0, 0, -4, 5, 0, 0, 0, 0, 1, -1, 0];
        using var world = new World(seed: 8);
        var (table, sara, tom) = world.SeatTwo(board: board, openingDice: [6, 5]);

        // From the bar at 25 a six meets Tom's point 19 and a five enters on 20. The sixes left
        // from 20 and 11 end on 14 and 5, both held by Tom, and 6 can't bear off while checkers
        // stand outside the home board.
        sara.WaitUntil(() => sara.Sees(Texts.Game.NO_MOVE));
        // The short limit shows that the turn is sent soon after the message, without waiting for
        // the clock.
        sara.WaitUntil(() => table[sara].Logged(ClientOpCodes.SendAndFinishTurn + " Sent") == 1, seconds: 0.5);
        sara.Screenshot("match-no-move");
        Assert.Equal((6, 0), (table[sara].Board[20], table[sara].Board[Slot.Bar]));
        table.PlayUntil(() => table is { Now.TurnNumber: 1, IsInStep: true }, seconds: 30);

        Assert.False(sara.Sees(Texts.Game.NO_MOVE));
        Assert.Equal([new Move(Slot.Bar, 20, 5)], table[tom].State.GameData.RoundArray[0].TurnArray[0].Moves);
        table.AssertNoTurnWasLost();
    }
}
