namespace Backgammon.Rules;

/// <summary>How a checker travels: along the board, into its tray, or to the bar after a hit.</summary>
public enum MoveType
{
    Normal = 0,
    Out = 1,
    Removed = 2,
}
