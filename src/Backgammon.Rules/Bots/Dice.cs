using static System.FormattableString;

namespace Backgammon.Rules.Bots;

/// <summary>One use of a die.</summary>
public readonly record struct Dice(int Value, bool Used = false)
{
    public static int RollOne(Random random) => random.Next(1, DiceUse.Faces + 1);

    public static Dice[] Roll(Random random) => GetDices(RollOne(random), RollOne(random));

    /// <summary>The two dice, or four of them for a double.</summary>
    public static Dice[] GetDices(int val1, int val2) =>
        val1 == val2 ? [.. Enumerable.Repeat(new Dice(val1), DiceUse.UsesOfDouble)] : [new(val1), new(val2)];

    public override string ToString() => Invariant($"{Value}{(Used ? " Used" : " Not used")}");
}
