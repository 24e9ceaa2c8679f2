/*
 * Checks what the undo button gives back, where it stops, and how the undo window holds back a
 * finished turn. Each test plays moves in its own ScriptedMatch and presses the button through the
 * Undo helper. The turn is sent once the window has closed, so an empty SentTurns means that the
 * turn can still be changed.
 */
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.Undo;
using Backgammon.Engine.Localization;
using Backgammon.Rules;
using static Backgammon.Client.Tests.Match.ScriptedChannel;
using static Backgammon.Client.Tests.Match.ScriptedMatch;
using static Backgammon.Testing.Matches.Boards;

namespace Backgammon.Client.Tests.Match.Undo;

public sealed class UndoTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Undo_restores_a_hit_and_the_dice_and_keeps_the_turn_open(bool persian)
    {
        using var match = new ScriptedMatch(persian ? Locale.Persian : Locale.English);
        var board = BoardOf((13, 5), (8, 5), (6, 5), (10, -1), (19, -5), (17, -5), (1, -4));
        var player = match.Start(board, TurnOf(0, Me, 3, 1)).Player;

        player.Move(13, 10);
        player.Move(8, 7);
        match.Host.Wait(1.2);
        Assert.Equal(-1, player.Board[Slot.OpponentBar]);
        match.Host.Screenshot("match-undo");
        Undo(match);
        // The first undo returns the 1 spent on 8/7, so its entry is 0 again, while the 3 spent on
        // 13/10 still reads 2.
        Assert.Equal([2, 0], match.State.DiceState);
        Undo(match);
        match.Host.Wait(4);

        Assert.Equal(board, player.Board);
        Assert.Equal([0, 0], match.State.DiceState);
        Assert.Empty(match.State.LastMove);
        Assert.Equal(2, player.Logged($" from {Slot.OpponentBar}"));
        Assert.Empty(match.SentTurns);
        Assert.False(match.Host.Sees(Texts.Game.Undo));
    }

    [Fact]
    public void Of_equal_moves_the_last_is_taken_back_and_the_window_then_sends_the_turn()
    {
        using var match = new ScriptedMatch();
        var player = match.Start(Position.Start(), TurnOf(0, Me, 2, 2)).Player;

        player.Move(13, 11);
        player.Move(11, 9);
        player.Move(13, 11);
        // The list holds 13/11, 11/9, 13/11. Taking back the first 13/11 instead of the last would
        // leave 11/9 at the front, which the order checked at the end rules out.
        Undo(match);
        player.Move(6, 2);
        match.Host.Wait(1);
        match.Host.Screenshot("match-undo-window");
        var bar = match.Host.Get<UndoView>().Descendants().OfType<UndoTimerBar>().Single();
        var shown = bar.Left;
        while (match.Host.Get<UndoView>().IsLive)
        {
            Assert.Empty(match.SentTurns);
            // Read before each step, so after the loop it holds the last value the bar had while
            // the window was live.
            shown = bar.Left;
            match.Host.Step();
        }

        // The bar runs out with the window, which ends on a whole second.
        Assert.InRange(shown, 0, 0.05);

        Assert.Equal([(13, 11), (11, 9), (6, 2)], match.WaitForSentTurn().Moves.Select(move => (move.StartTile, move.EndTile)));
    }

    [Fact]
    public void Undo_stops_at_a_forced_move()
    {
        using var match = new ScriptedMatch();
        var player = match.Start(BoardOf((25, 1), (13, 3), (8, 3), (1, -2)), TurnOf(0, Me, 2, 2)).Player;

        player.Move(13, 11);
        Undo(match);

        // The checker on the bar had to enter, so 25/23 was played without a choice. It stays, and
        // with nothing else to take back the button is gone.
        Assert.Equal([new Move(25, 23, 2)], match.State.CurrentTurn.Moves);
        Assert.False(match.Host.Sees(Texts.Game.Undo));
    }

    [Fact]
    public void In_the_last_five_seconds_there_is_no_undo_and_no_window()
    {
        using var match = new ScriptedMatch();
        var player = match.Start(Position.Start(), TurnOf(0, Me, 3, 1)).Player;
        match.Host.WaitUntil(() => match.State.CurrentTime == 5);

        // 8/4 spends the 3 and the 1 in one go and completes the turn, which must then be sent
        // within the second instead of waiting for a window.
        player.Move(8, 4);
        match.Host.Wait(1);

        Assert.Single(match.SentTurns);
    }

    private static void Undo(ScriptedMatch match)
    {
        // A click while a checker is still moving would come too early, and the caller may look at
        // the board only after the returning checker has landed.
        match.Host.WaitUntil(() => !match.State.IsPieceMoving);
        match.Host.Click(Texts.Game.Undo);
        match.Player.WaitForMoves();
    }
}
