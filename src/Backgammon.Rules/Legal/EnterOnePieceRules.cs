namespace Backgammon.Rules.Legal;

/// <summary>The moves of a side with exactly one checker on the bar: its entries, chosen as when more are waiting.</summary>
public static class EnterOnePieceRules
{
    public static List<Move> CalculateAvailableMoves(int diceValue1, int diceValue2, int[] boardState, int[] dicesState) =>
        EnterPieceRules.Entries(diceValue1, diceValue2, boardState, dicesState);
}
