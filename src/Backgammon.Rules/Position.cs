namespace Backgammon.Rules;

/// <summary>Reads and plays on a board in the mover's view: his checkers are positive and travel from 24 down to his tray.</summary>
public static class Position
{
    public const int CheckersPerSide = 15;

    /// <summary>What a slot holds when a lone opposing checker stands on it.</summary>
    public const int OpposingBlot = -1;

    /// <summary>The opening position, which looks the same to both sides.</summary>
    public static int[] Start() => [0, -2, 0, 0, 0, 0, 5, 0, 3, 0, 0, 0, -5, 5, 0, 0, 0, -3, 0, -5, 0, 0, 0, 0, 2, 0, 0, 0];

    /// <summary>The same position in the other side's view.</summary>
    public static int[] ForOpponent(int[] board) => BoardHelper.ReverseBoard2(BoardHelper.ReverseBoard(board));

    /// <summary>A new board with the moves played on it, step by step. The moves must be legal.</summary>
    public static int[] After(int[] board, params IEnumerable<Move> moves)
    {
        int[] after = [.. board];
        foreach (var step in moves.SelectMany(move => move.Steps))
            Step(after, step.StartTile, step.EndTile);
        return after;
    }

    /// <summary>The mover is on the bar against a closed board, so no roll can help him.</summary>
    public static bool IsShutOut(int[] board) =>
        board[Slot.Bar] != 0 && board[(Slot.Bar - DiceUse.Faces)..Slot.Bar].All(count => count < OpposingBlot);

    /// <summary>How the mover has won the round, or <see cref="WinKind.None"/> while he has checkers left.</summary>
    public static WinKind Win(int[] board)
    {
        if (board[Slot.Tray] < CheckersPerSide)
            return WinKind.None;
        if (board[Slot.OpponentTray] != 0)
            return WinKind.Plain;
        return board.AsSpan(Slot.FirstPoint, Slot.LastHomePoint).ContainsAnyExcept(0) ? WinKind.Nard : WinKind.Mars;
    }

    /// <summary>Moves one checker in place and tells whether it hit.</summary>
    internal static bool Step(Span<int> board, int start, int end)
    {
        var hits = board[end] == OpposingBlot;
        if (hits)
        {
            board[end] = 0;
            board[Slot.OpponentBar]--;
        }

        board[start]--;
        board[end]++;
        return hits;
    }

    internal static bool Holds(this ReadOnlySpan<int> board, int slot) => board[slot] > 0;

    internal static bool IsOpen(this ReadOnlySpan<int> board, int slot) => board[slot] >= OpposingBlot;

    /// <summary>The highest point up to <paramref name="limit"/> that the mover holds, or 0.</summary>
    internal static int HighestHeld(this ReadOnlySpan<int> board, int limit)
    {
        var point = limit;
        while (point >= Slot.FirstPoint && !board.Holds(point))
            point--;
        return point;
    }

    /// <summary>The point a die bears off from: its own, or the highest held one when the die is larger than that.</summary>
    internal static int BearOffPoint(this ReadOnlySpan<int> board, int die) =>
        board.HighestHeld(Slot.LastHomePoint) is > 0 and var highest ? Math.Min(die, highest) : die;
}
