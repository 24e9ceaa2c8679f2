namespace Backgammon.Rules.Legal;

/// <summary>Judges a finished turn. The moves may come from anyone: no value in them can make it throw.</summary>
public static class TurnCheck
{
    /// <summary>
    /// A turn is legal when the rules offer it move by move, house rules and all, and offer nothing after it.
    /// The board and the moves are in the mover's view; a pass has no moves.
    /// </summary>
    public static bool IsLegal(int[] board, int[] diceValue, IReadOnlyList<Move> moves) =>
        Finishes(TurnProgress.Begin(board, diceValue), moves);

    /// <summary>Whether the moves are a legal rest of a turn that is under way.</summary>
    internal static bool Finishes(TurnProgress turn, IReadOnlyList<Move> moves) => moves.All(AgreesWithItsSteps) && IsOffered(turn, moves);

    /// <summary>A move is known by its steps: the rules offer a double's step as a run of one, and a bot sends it plain.</summary>
    private static bool IsOffered(TurnProgress turn, IReadOnlyList<Move> moves)
    {
        foreach (var move in moves)
        {
            if (!turn.Offered().Exists(offered => offered.Steps.SequenceEqual(move.Steps)))
                return false;
            turn = turn.Play(move);
        }

        return turn.Offered().Count == 0;
    }

    /// <summary>A combined move must be one checker's unbroken way from its start to its end.</summary>
    private static bool AgreesWithItsSteps(Move move)
    {
        var (slot, pips) = (move.StartTile, 0L);
        foreach (var step in move.Steps)
        {
            if (step.StartTile != slot || step.SubMoves.Count > 0)
                return false;
            (slot, pips) = (step.EndTile, pips + step.Dice);
        }

        return slot == move.EndTile && pips == move.Dice;
    }
}
