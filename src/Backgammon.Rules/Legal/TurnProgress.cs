namespace Backgammon.Rules.Legal;

/// <summary>A turn under way, played one offered move at a time. Playing a move gives a new value.</summary>
public sealed record TurnProgress(int[] Board, int[] DiceValue, int[] DiceState, IReadOnlyList<Move> History)
{
    public static TurnProgress Begin(int[] board, int[] diceValue) => new(board, diceValue, [0, 0], []);

    /// <summary>The moves made so far, without the entries for hit checkers.</summary>
    public IEnumerable<Move> Moves => History.Where(entry => entry.EndTile != Slot.OpponentBar);

    public List<Move> Offered() => RuleHandler.CalculateAllAvailableMoves(DiceValue[0], DiceValue[1], Board, DiceState, History);

    public TurnProgress Play(Move move)
    {
        int[] board = [.. Board];
        List<Move> history = [.. History];
        foreach (var step in move.Steps)
        {
            if (Position.Step(board, step.StartTile, step.EndTile))
                history.Add(RuleUtils.HitEntry(step.EndTile));
        }

        history.Add(move);
        return new TurnProgress(board, DiceValue, DiceUse.After(DiceValue, DiceState, move.Dice), history);
    }

    /// <summary>Every way to finish the turn. Several may end in the same position.</summary>
    public IEnumerable<TurnProgress> Endings() =>
        Offered() is { Count: > 0 } moves ? moves.SelectMany(move => Play(move).Endings()) : [this];
}
