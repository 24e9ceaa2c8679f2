namespace Backgammon.Rules.Legal;

/// <summary>The moves of a side with two or more checkers on the bar: entries only.</summary>
public static class EnterPieceRules
{
    public static List<Move> CalculateAvailableMoves(int diceValue1, int diceValue2, int[] boardState, int[] dicesState) =>
        Entries(diceValue1, diceValue2, boardState, dicesState);

    /// <summary>An entry is preferred when the die left after it can still be played.</summary>
    internal static List<Move> Entries(int diceValue1, int diceValue2, int[] boardState, int[] dicesState)
    {
        var candidates = new Candidates(boardState, []);
        foreach (var (die, next) in new UnusedDice(diceValue1, diceValue2, dicesState).Orders)
        {
            if (boardState.IsOpen(Slot.Bar - die))
                candidates.Add(new Move(Slot.Bar, Slot.Bar - die, die), next);
        }

        return candidates.Offered;
    }
}
