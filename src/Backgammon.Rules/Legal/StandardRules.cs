namespace Backgammon.Rules.Legal;

/// <summary>Backgammon without this game's hit restriction, and without the rule that the higher die goes first.</summary>
internal static class StandardRules
{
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
