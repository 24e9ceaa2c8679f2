using static System.FormattableString;

namespace Backgammon.Rules.Bots.Search;

/// <summary>One step on the search engine's board. Steps between the same points are equal, whichever die they use.</summary>
public readonly record struct Move(Point From, Point To, Player.Color Color, Dice Dice)
{
    public int FromNumber => From.GetNumber(Color);

    public int ToNumber => To.GetNumber(Color);

    /// <summary>Moves that could follow this one. The search keeps its sequences elsewhere and leaves this empty.</summary>
    public IReadOnlyList<Move> NextMoves => [];

    public bool Equals(Move other) => From == other.From && To == other.To && Color == other.Color;

    public override int GetHashCode() => HashCode.Combine(From, To, Color);

    public override string ToString() => Invariant($"Move {Color} {FromNumber} -> {ToNumber}");
}
