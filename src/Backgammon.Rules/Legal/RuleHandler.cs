namespace Backgammon.Rules.Legal;

/// <summary>
/// Lists the moves that may be played next, on a board in the mover's view. A turn is played by asking again after every move.
/// The moves made so far come oldest first, each preceded by an entry to the opponent's bar for every checker it hit.
/// </summary>
public static class RuleHandler
{
    public static List<Move> CalculateAvailableMoves(
        int diceValue1, int diceValue2, int[] boardState, int[] dicesState, IReadOnlyList<Move> lastMoves, bool forceMove,
        Action<string>? log = null)
    {
        var moves = CalculateAllAvailableMoves(diceValue1, diceValue2, boardState, dicesState, lastMoves);
        return forceMove
            ? ForceMoveHandler.HandleForceRules(moves, [diceValue1, diceValue2], dicesState, boardState, lastMoves, log)
            : moves;
    }

    public static List<Move> CalculateAllAvailableMoves(
        int diceValue1, int diceValue2, int[] boardState, int[] dicesState, IReadOnlyList<Move> lastMoves)
    {
        if (boardState[Slot.Bar] > 1)
            return EnterPieceRules.CalculateAvailableMoves(diceValue1, diceValue2, boardState, dicesState);
        if (boardState[Slot.Bar] == 1)
            return EnterOnePieceRules.CalculateAvailableMoves(diceValue1, diceValue2, boardState, dicesState);

        return GlobalChecks.CanMoveOut(boardState)
            ? ExitPieceRules.CalculateAvailableMoves(diceValue1, diceValue2, boardState, dicesState, lastMoves)
            : NormalPieceMovementRules.CalculateAvailableMoves(diceValue1, diceValue2, boardState, dicesState, lastMoves);
    }
}
