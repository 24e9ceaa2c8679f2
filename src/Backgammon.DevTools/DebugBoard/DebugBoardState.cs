using Backgammon.Rules;

namespace Backgammon.DevTools.DebugBoard;

/// <summary>A saved position of the debug board, kept for the whole run so that a reload of the scene keeps it.</summary>
public sealed class DebugBoardState
{
    /// <summary>In the board's own numbering, White positive. A new one holds the opening position.</summary>
    public int[] BoardState { get; set; } = Position.Start();
}
