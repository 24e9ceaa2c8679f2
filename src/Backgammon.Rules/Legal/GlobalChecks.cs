namespace Backgammon.Rules.Legal;

/// <summary>Questions about the mover's whole side.</summary>
public static class GlobalChecks
{
    /// <summary>Whether any checker can play the die without breaking the hit restriction.</summary>
    public static bool CanUseDice(int dice, ReadOnlySpan<int> boardState, ReadOnlySpan<bool> hitBoard)
    {
        if (boardState.Holds(Slot.Bar))
            return boardState.IsOpen(Slot.Bar - dice);
        if (CanMoveOut(boardState) && boardState.Holds(boardState.BearOffPoint(dice)))
            return true;

        for (var point = Slot.LastPoint; point - dice >= Slot.FirstPoint; point--)
        {
            if (boardState.Holds(point) && boardState.IsOpen(point - dice) && !IsHitAndRun(point, point - dice, boardState, hitBoard))
                return true;
        }

        return false;
    }

    public static bool CanMoveOut(ReadOnlySpan<int> boardState)
    {
        var home = 0;
        foreach (var count in boardState[..(Slot.LastHomePoint + 1)])
            home += Math.Max(count, 0);
        return home == Position.CheckersPerSide;
    }

    /// <summary>The hit restriction: a lone checker that has just hit in its home board may not run on to a point its side holds.</summary>
    internal static bool IsHitAndRun(int start, int end, ReadOnlySpan<int> board, ReadOnlySpan<bool> hitMarks) =>
        hitMarks[start] && board[start] == 1 && board.Holds(end);
}
