namespace Backgammon.Client.Match.Movement;

/// <summary>Tells the move input that the player has taken a move back.</summary>
public interface IMoveUndoing
{
    event Action? Processed;
}
