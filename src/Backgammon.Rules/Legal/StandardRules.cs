namespace Backgammon.Rules.Legal;

/// <summary>Backgammon without this game's hit restriction, and without the rule that the higher die goes first.</summary>
internal static class StandardRules
{
    /// <summary>Whether the moves play as many of the dice as can be played, or win the round.</summary>
    public static bool IsWholeTurn(int[] board, IReadOnlyList<int> dice, IEnumerable<Move> moves) =>
        TryPlay(board, dice, moves) is var (after, unused)
        && (unused.Count == 0 || WinsWithNothingToHit(after) || !CanPlay(board, dice, dice.Count - unused.Count + 1));

    /// <summary>The board and the dice left after the moves, or null when one of their steps cannot be made.</summary>
    public static (int[] Board, List<int> Unused)? TryPlay(int[] board, IReadOnlyList<int> dice, IEnumerable<Move> moves)
    {
        int[] after = [.. board];
        List<int> unused = [.. dice];
        foreach (var step in moves.SelectMany(move => move.Steps))
        {
            if (!unused.Remove(step.Dice) || Target(after, step.StartTile, step.Dice) != step.EndTile)
                return null;
            Position.Step(after, step.StartTile, step.EndTile);
        }

        return (after, unused);
    }

    /// <summary>Dice left over by a win make no difference, unless playing them could have hit and so turned a nard into a mars.</summary>
    private static bool WinsWithNothingToHit(int[] board) =>
        Position.Win(board) != WinKind.None && !board.AsSpan(Slot.FirstPoint, Slot.LastHomePoint).Contains(Position.OpposingBlot);

    /// <summary>Whether at least <paramref name="count"/> of the dice can be played, in any order.</summary>
    private static bool CanPlay(int[] board, IReadOnlyList<int> dice, int count)
    {
        if (count == 0)
            return true;

        foreach (var die in dice.Distinct())
        {
            List<int> rest = [.. dice];
            rest.Remove(die);
            for (var start = Slot.Bar; start >= Slot.FirstPoint; start--)
            {
                if (Target(board, start, die) is { } end && CanPlay(Position.After(board, new Move(start, end, die)), rest, count - 1))
                    return true;
            }
        }

        return false;
    }

    /// <summary>Where the die takes a checker from the slot, or null when it may not be played from there.</summary>
    private static int? Target(int[] board, int start, int die)
    {
        if (start is < Slot.FirstPoint or > Slot.Bar || !board.Holds(start) || (board.Holds(Slot.Bar) && start != Slot.Bar))
            return null;
        if (start > die)
            return board.IsOpen(start - die) ? start - die : null;
        return GlobalChecks.CanMoveOut(board) && start == board.BearOffPoint(die) ? Slot.Tray : null;
    }
}
