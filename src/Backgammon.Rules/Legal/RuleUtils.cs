/*
 * Plays a move step by step on a scratch board and rejects it when a step breaks the hit
 * restriction or its die cannot be used. The marks are rebuilt from the whole history after each
 * step, so the history must list hits and moves in playing order. Candidates works out the marks
 * of the turn so far and passes them in with the same moves.
 */
namespace Backgammon.Rules.Legal;

/// <summary>Trial play of a move, and the marks that follow the checkers which hit in their home board this turn.</summary>
public static class RuleUtils
{
    /// <summary>Whether the move keeps the hit restriction and leaves the next die, if there is one, playable.</summary>
    public static bool TrySimulateMovePieceCareAboutNextDice(
        Move move, int nextUnusedDice, ReadOnlySpan<int> boardState, bool[] hitBoard, IReadOnlyList<Move> lastMoves)
    {
        Span<int> board = stackalloc int[Slot.Count];
        boardState.CopyTo(board);
        List<Move> history = [.. lastMoves];
        var marks = hitBoard;

        foreach (var step in move.Steps)
        {
            // The restriction is tested against the end of the whole move, so in a combined move a
            // checker that has just hit may touch a held point on its way, but not finish on one.
            if (step.StartTile < Slot.FirstPoint || step.EndTile < Slot.Tray
                || GlobalChecks.IsHitAndRun(step.StartTile, move.EndTile, board, marks)
                || !GlobalChecks.CanUseDice(step.Dice, board, marks))
            {
                return false;
            }

            // The hit goes into the history before the step that made it, the order GetHitTiles
            // relies on.
            if (Position.Step(board, step.StartTile, step.EndTile))
                history.Add(HitEntry(step.EndTile));
            history.Add(step);
            marks = GetHitTiles(history);
        }

        return nextUnusedDice is < 1 or > DiceUse.Faces || GlobalChecks.CanUseDice(nextUnusedDice, board, marks);
    }

    public static bool TrySimulateMovePieceWithoutCareAboutNextDice(
        Move move, ReadOnlySpan<int> boardState, bool[] hitBoard, IReadOnlyList<Move> lastMoves) =>
        TrySimulateMovePieceCareAboutNextDice(move, UnusedDice.None, boardState, hitBoard, lastMoves);

    public static bool[] GetHitTiles(IReadOnlyList<Move> lastMovements)
    {
        var marks = new bool[Slot.Count];
        Span<int> arrivals = stackalloc int[Slot.Count];
        for (var index = 0; index < lastMovements.Count; index++)
        {
            var (start, end) = (lastMovements[index].StartTile, lastMovements[index].EndTile);
            // A hit marks its point before the hitter arrives. It skips the count below, so that
            // the hitter's own arrival brings the point to 1.
            if (end == Slot.OpponentBar && start <= Slot.LastHomePoint)
            {
                marks[start] = true;
                continue;
            }

            arrivals[start]--;
            arrivals[end]++;
            // The mark moves on when the arrivals have all left again. After a hit from 8 to 5, a
            // move from 5 to 3 takes the count at 5 from 1 to 0 and the mark to 3; had a second
            // checker joined on 5, the count would stay at 1 and the mark on 5.
            if (marks[start] && arrivals[start] == 0)
                (marks[start], marks[end]) = (false, true);
        }

        return marks;
    }

    internal static Move HitEntry(int point) => new(point, Slot.OpponentBar, 0);
}
