namespace Backgammon.Rules.Legal;

/// <summary>The moves of a side that has nothing on the bar and may not bear off yet.</summary>
public static class NormalPieceMovementRules
{
    public static List<Move> CalculateAvailableMoves(
        int diceValue1, int diceValue2, int[] boardState, int[] dicesState, IReadOnlyList<Move> lastMoves)
    {
        var dice = new UnusedDice(diceValue1, diceValue2, dicesState);
        var candidates = new Candidates(boardState, lastMoves);
        if (dice.IsDouble)
        {
            candidates.AddChains(diceValue1, dice.UsesOfDouble, lowestEnd: Slot.FirstPoint);
            return candidates.Offered;
        }

        foreach (var (die, next) in dice.Orders)
            candidates.AddSingleSteps(die, next, lowestEnd: Slot.FirstPoint);
        if (dice.AreBothUnused)
            candidates.AddCombinedMoves(diceValue1, diceValue2);
        return candidates.Offered;
    }
}
