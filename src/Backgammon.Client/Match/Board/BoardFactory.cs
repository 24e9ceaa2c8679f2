using Backgammon.Client.Look.Art;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Match.Board;

/// <summary>Builds a board in a skin and puts it before the camera.</summary>
public sealed class BoardFactory(Lazy<ICameraView> camera)
{
    /// <summary>The shape of the screen only names the board: the camera fits every skin into every shape.</summary>
    public BoardView Create(string boardId, string aspectRatio)
    {
        // A skin id that this build doesn't know falls back to the first skin: with no board at all the match could not be played.
        var board = GameApp.Current.Create<BoardView>(BoardSkins.Of(boardId));
        board.Name = $"{boardId}_{aspectRatio}";
        camera.Value.MainCamera.World.Add(board);
        return board;
    }
}
