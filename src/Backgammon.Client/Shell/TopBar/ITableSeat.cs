namespace Backgammon.Client.Shell.TopBar;

/// <summary>The player's place at a custom table, which outlasts scenes.</summary>
public interface ITableSeat
{
    /// <summary>A guest at someone else's table may not leave the screen through the top bar.</summary>
    bool IsOpponent { get; }
}
