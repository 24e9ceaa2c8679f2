namespace Backgammon.Rules.Legal;

/// <summary>What is left of a roll.</summary>
internal readonly struct UnusedDice(int die1, int die2, int[] state)
{
    /// <summary>Stands for the next die when no further one has to be played.</summary>
    public const int None = 0;

    public bool IsDouble => die1 == die2;

    public bool AreBothUnused => state is [0, 0];

    public int UsesOfDouble => DiceUse.UsesOfDouble - state[0] - state[1];

    /// <summary>Each die that may be played now, die 1 first, with the die that would be left after it.</summary>
    public (int Die, int Next)[] Orders => (state[0] < DiceUse.Spent, state[1] < DiceUse.Spent) switch
    {
        (true, true) => [(die1, die2), (die2, die1)],
        (true, false) => [(die1, None)],
        (false, true) => [(die2, None)],
        _ => [],
    };
}
