/*
 * Turns a roll into candidate moves, each tried on its own copy of the board and scored there.
 * Enter, BearOffUnderFire and Fight gather the candidates, and PlayBest draws one of the top
 * scorers and plays it on the shared board. That board must already be in the mover's view, and a
 * later choice in the turn sees what an earlier one played.
 */
namespace Backgammon.Rules.Bots.Heuristic;

// While checkers can still be hit, candidates are built and the best one is played.
public sealed partial class AiLogic
{
    private delegate IEnumerable<KeyValue> StepFinder(int[] board, int die, int lowestStart);

    private void Enter(int dice1, int dice2)
    {
        KeyValue[] entries = [.. WorkingBoard.Entries(_board, dice1), .. WorkingBoard.Entries(_board, dice2)];
        if (_board[Slot.Bar] > 1)
        {
            // With one entry or none, the missing piece is a default with zero dice, which changes
            // nothing on the board.
            PlayBest([Move.On(_board, entries.ElementAtOrDefault(0), entries.ElementAtOrDefault(1))]);
        }
        else if (PlayBest(entries.Select(entry => Move.On(_board, entry))) is { } entered)
        {
            // With 3 and 5 rolled and the 5 entered, 3 is left.
            var otherDie = entered.Piece1.Dice == dice1 ? dice2 : dice1;
            PlayBest(WorkingBoard.Steps(_board, otherDie).Select(step => Move.On(_board, step)));
        }
    }

    private void BearOffUnderFire(int dice1, int dice2) =>
        PlayBest([.. TwoCheckers(dice1, dice2, WorkingBoard.HomeSteps), .. TwoCheckers(dice2, dice1, WorkingBoard.HomeSteps)]);

    /// <summary>
    /// Every candidate uses both dice, so nothing is played when only one die can be.
    /// </summary>
    private void Fight(int dice1, int dice2) => PlayBest(
    [
        .. TwoCheckers(dice1, dice2, WorkingBoard.Steps),
        .. dice1 == dice2 ? [] : TwoCheckers(dice2, dice1, WorkingBoard.Steps),
        .. OneChecker(dice2, dice1),
    ]);

    /// <summary>The second checker stands no lower than the first, and is chosen while the first is in the air.</summary>
    private IEnumerable<Move> TwoCheckers(int firstDie, int secondDie, StepFinder steps)
    {
        foreach (var first in steps(_board, firstDie, Slot.FirstPoint))
        {
            // Lifting on a copy stops a lone checker from being moved twice.
            int[] lifted = [.. _board];
            lifted[first.Start]--;
            foreach (var second in steps(lifted, secondDie, first.Start))
                yield return Move.On(_board, first, second);
        }
    }

    /// <summary>One checker plays both dice, by way of either die, unless a point on its way is blocked.</summary>
    private IEnumerable<Move> OneChecker(int dice1, int dice2)
    {
        for (var point = Slot.FirstPoint; point <= Slot.LastPoint; point++)
        {
            // No bearing off here: from 8, a 3 and a 5 end at 0 and are skipped.
            var end = point - dice1 - dice2;
            if (!_board.Holds(point) || end < Slot.FirstPoint || !_board.IsOpen(end))
                continue;
            if (_board.IsOpen(point - dice1))
                yield return Move.On(_board, WorkingBoard.Step(point, dice1), WorkingBoard.Step(point - dice1, dice2));
            if (_board.IsOpen(point - dice2))
                yield return Move.On(_board, WorkingBoard.Step(point, dice2), WorkingBoard.Step(point - dice2, dice1));
        }
    }

    private Move? PlayBest(IEnumerable<Move> candidates)
    {
        // Listed before playing, because lazy candidates read the board that Play changes.
        _candidates = [.. candidates];
        if (_candidates.Count == 0)
            return null;

        var bestValue = _candidates.Max(move => move.BoardValue);
        var best = _candidates.FindAll(move => move.BoardValue == bestValue);
        var chosen = best[random.Next(best.Count)];
        Play(chosen.Pieces);
        return chosen;
    }
}
