using System.Text.Json.Serialization;
using static System.FormattableString;

namespace Backgammon.Rules;

/// <summary>One checker's move, in the view of the side that made it.</summary>
public sealed class Move(int startTile, int endTile, int dice, List<Move>? subMoves = null, int[]? diceState = null) : IEquatable<Move>
{
    /// <summary>The move's place in a received turn log; 0 for a move made here.</summary>
    public int MoveNumber { get; set; }

    public int StartTile { get; private set; } = startTile;

    public int EndTile { get; } = endTile;

    /// <summary>The pips used: one die, the sum of a combined move's steps, or 0 for a hit checker's way to the bar.</summary>
    public int Dice { get; } = dice;

    public int[]? DiceState { get; } = diceState;

    /// <summary>The single-die steps of a combined move; empty for a plain one.</summary>
    public List<Move> SubMoves { get; } = subMoves ?? [];

    /// <summary>The sub-moves, or the move itself when it has none.</summary>
    [JsonIgnore]
    public IReadOnlyList<Move> Steps => SubMoves.Count > 0 ? SubMoves : [this];

    /// <summary>The slot as the other side numbers it.</summary>
    public static int ReverseTile(int tile) => tile switch
    {
        Slot.Tray => Slot.OpponentTray,
        Slot.OpponentTray => Slot.Tray,
        Slot.Bar => Slot.OpponentBar,
        Slot.OpponentBar => Slot.Bar,
        _ => Slot.Bar - tile,
    };

    public static Move ReverseMoveAndSubMoves(Move move) => new(
        ReverseTile(move.StartTile),
        ReverseTile(move.EndTile),
        move.Dice,
        move.SubMoves.ConvertAll(step => new Move(ReverseTile(step.StartTile), ReverseTile(step.EndTile), step.Dice)),
        move.DiceState);

    /// <summary>A turn's moves, sub-moves included, in the other side's view.</summary>
    public static List<Move> ReverseMovesWithEmptySubMoves(IEnumerable<Move> moves) => [.. moves.Select(ReverseMoveAndSubMoves)];

    /// <summary>An unnumbered copy that shares the sub-moves and the dice state.</summary>
    public Move Clone() => new(StartTile, EndTile, Dice, SubMoves, DiceState);

    public void SetStartTile(int startTile) => StartTile = startTile;

    public bool Equals(Move? other) =>
        other is not null
        && StartTile == other.StartTile
        && EndTile == other.EndTile
        && Dice == other.Dice
        && SubMoves.SequenceEqual(other.SubMoves);

    public override bool Equals(object? obj) => Equals(obj as Move);

    public override int GetHashCode() => HashCode.Combine(EndTile, Dice);

    public override string ToString()
    {
        var steps = string.Concat(SubMoves.Select(step => Invariant($"\nSubMove({step.StartTile} , {step.EndTile})")));
        return Invariant($"Move({StartTile} , {EndTile}){steps} with dice {Dice}");
    }
}
