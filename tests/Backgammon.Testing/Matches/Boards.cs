using Backgammon.Rules;

namespace Backgammon.Testing.Matches;

/// <summary>Positions for a test to start from.</summary>
public static class Boards
{
    /// <summary>A board in the view of the side whose checkers are positive. Those that are not listed are in the trays.</summary>
    public static int[] BoardOf(params (int Slot, int Count)[] stacks)
    {
        var board = new int[Slot.Count];
        foreach (var (slot, count) in stacks)
            board[slot] = count;
        board[Slot.Tray] = Position.CheckersPerSide - board.Where(count => count > 0).Sum();
        board[Slot.OpponentTray] = -Position.CheckersPerSide - board.Where(count => count < 0).Sum();
        return board;
    }
}
