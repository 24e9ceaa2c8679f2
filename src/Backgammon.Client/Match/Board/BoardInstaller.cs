using Backgammon.Engine.Scenes;

namespace Backgammon.Client.Match.Board;

/// <summary>Binds the board, its checkers and its camera in a scene that has a match state.</summary>
public static class BoardInstaller
{
    public static SceneBindings AddBoard(this SceneBindings scene) =>
        scene.Bind<BoardFactory>().Bind<PieceFactory>().Setup<BoardSpawner>().Setup<CameraView>();
}
