namespace Backgammon.Rules.Bots.Heuristic;

/// <summary>The heuristic engine's board: the mover's view, except that each of his hits counts the opponent's bar up.</summary>
internal static class WorkingBoard
{
    private const int Nowhere = 99;

    public static int[] From(int[] boardState, int botColor, int botIndex) =>
        Array.ConvertAll(botIndex == 1 ? BoardHelper.ReverseBoard(boardState) : boardState, count => botColor * count);

    public static KeyValue Step(int start, int die) => new(start, Math.Max(start - die, Slot.Tray), die);

    public static void Play(int[] board, KeyValue piece)
    {
        if (piece.Dice <= 0)
            return;

        if (board[piece.End] == Position.OpposingBlot)
        {
            board[piece.End] = 0;
            board[Slot.OpponentBar]++;
        }

        board[piece.Start]--;
        board[piece.End]++;
    }

    public static bool HasContact(int[] board)
    {
        var lastOpponent = board[Slot.OpponentBar] > 0 ? 0 : Points(Slot.FirstPoint).FirstOrDefault(point => board[point] < 0, Nowhere);
        var lastOwn = board.HighestHeld(Slot.LastPoint) is > 0 and var point ? point : Nowhere;
        return lastOwn >= lastOpponent;
    }

    /// <summary>The moves of one die that stay on the board, from the lowest point up.</summary>
    public static IEnumerable<KeyValue> Steps(int[] board, int die, int lowestStart = Slot.FirstPoint) => Points(lowestStart)
        .Where(point => board.Holds(point) && point > die && board.IsOpen(point - die))
        .Select(point => Step(point, die));

    /// <summary>The moves of one die once every checker is home, bear-offs included, from the lowest point up.</summary>
    public static IEnumerable<KeyValue> HomeSteps(int[] board, int die, int lowestStart = Slot.FirstPoint)
    {
        var pips = board.BearOffPoint(die);
        return Points(Math.Max(lowestStart, pips))
            .Where(point => board.Holds(point) && board.IsOpen(point - pips))
            .Select(point => new KeyValue(point, point - pips, die));
    }

    /// <summary>The entry from the bar with the die, if its point is open.</summary>
    public static IEnumerable<KeyValue> Entries(int[] board, int die) => board.IsOpen(Slot.Bar - die) ? [Step(Slot.Bar, die)] : [];

    private static IEnumerable<int> Points(int lowest) => Enumerable.Range(lowest, Slot.LastPoint - lowest + 1);
}
