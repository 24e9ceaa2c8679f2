/*
 * Gathers moves in Candidates, whose trial play decides which are offered. A double adds a
 * bear-off and chains of steps; two different dice add bear-offs, single steps and, while both are
 * unused, combined moves.
 */
namespace Backgammon.Rules.Legal;

/// <summary>The moves of a side that has all its checkers home.</summary>
public static class ExitPieceRules
{
    public static List<Move> CalculateAvailableMoves(
        int diceValue1, int diceValue2, int[] boardState, int[] dicesState, IReadOnlyList<Move> lastMoves)
    {
        var dice = new UnusedDice(diceValue1, diceValue2, dicesState);
        var candidates = new Candidates(boardState, lastMoves);
        if (dice.IsDouble)
        {
            // AddChains adds nothing at zero uses, but AddBearOff does not check, so a spent
            // double is stopped here.
            if (dice.UsesOfDouble > 0)
                AddBearOff(diceValue1, dice.UsesOfDouble > 1 ? diceValue1 : UnusedDice.None);
            candidates.AddChains(diceValue1, dice.UsesOfDouble, lowestEnd: Slot.Tray);
            return candidates.Offered;
        }

        foreach (var (die, next) in dice.Orders)
        {
            AddBearOff(die, next);
            candidates.AddSingleSteps(die, next, lowestEnd: Slot.Tray);
        }

        if (dice.AreBothUnused)
            candidates.AddCombinedMoves(diceValue1, diceValue2);
        return candidates.Offered;

        void AddBearOff(int die, int next)
        {
            // Steps and chains never go past the tray, so only this finds a bear-off by a die
            // larger than needed, such as a 6 from point 4 with no checker higher.
            var point = boardState.BearOffPoint(die);
            if (boardState.Holds(point))
                candidates.Add(new Move(point, Slot.Tray, die), next);
        }
    }
}
