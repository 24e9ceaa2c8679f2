namespace Backgammon.Rules.Bots;

/// <summary>One single-die move chosen by an engine, in that engine's own numbering of the slots.</summary>
public readonly record struct KeyValue(int Start, int End, int Dice)
{
    public Move ToMove() => new(Start, End, Dice);
}
