namespace Backgammon.Rules;

/// <summary>
/// Arithmetic on a turn's dice state. Each of its two entries goes from 0 to 2: at once for an ordinary die,
/// and one use at a time, the first entry first, for a double.
/// </summary>
public static class DiceUse
{
    public const int Spent = 2;
    public const int Faces = 6;
    public const int UsesOfDouble = 4;

    public static bool IsUsedUp(int[] diceState) => diceState is [>= Spent, >= Spent];

    /// <summary>The die values still to be played, one for each use.</summary>
    public static List<int> Remaining(int[] diceValue, int[] diceState) => diceValue[0] == diceValue[1]
        ? [.. Enumerable.Repeat(diceValue[0], Math.Max(0, UsesOfDouble - diceState[0] - diceState[1]))]
        : [.. diceValue.Where((_, index) => diceState[index] < Spent)];

    /// <summary>A new dice state with a move of so many pips counted in.</summary>
    public static int[] After(int[] diceValue, int[] diceState, int pips)
    {
        if (diceValue[0] == diceValue[1])
        {
            var uses = diceState[0] + pips / diceValue[0];
            return [Math.Min(uses, Spent), diceState[1] + Math.Max(0, uses - Spent)];
        }

        var both = pips == diceValue[0] + diceValue[1];
        return [both || pips == diceValue[0] ? Spent : diceState[0], both || pips == diceValue[1] ? Spent : diceState[1]];
    }
}
