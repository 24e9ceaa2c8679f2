namespace Backgammon.Client.Lobby.Tables.State;

/// <summary>The player's role at a custom table.</summary>
public enum CustomGameSceneState
{
    None,
    Admin,
    Opponent,
}
