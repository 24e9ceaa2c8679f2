namespace Backgammon.Client.Match.State;

/// <summary>Holds the game scene back until the match can be shown.</summary>
public interface IGameStarter
{
    /// <summary>The board, the HUD and the music may be started.</summary>
    event Action? ChosenOrientation;
}
