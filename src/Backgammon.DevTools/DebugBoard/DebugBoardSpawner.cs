using Backgammon.Client.Match.Board;
using Backgammon.Engine.Core;

namespace Backgammon.DevTools.DebugBoard;

/// <summary>Builds the debug board with no players, and tells the camera and the moves about it.</summary>
public sealed class DebugBoardSpawner(BoardFactory boardFactory) : IBoardSpawner
{
    private const string Skin = "board1";
    private const string Shape = "16:9";

    private BoardView? _board;

    public event Action? OnBoardSetup;

    public event Action? OnBoardSpawned;

    public BoardView Board => _board ?? throw new InvalidOperationException("The debug board has not been built yet.");

    public IBoardView? GetBoardView() => _board;

    /// <summary>Builds the board once. The camera and the moves find it through <see cref="OnBoardSpawned"/>.</summary>
    public void SetupBoard()
    {
        if (_board is not null)
            return;
        _board = boardFactory.Create(Skin, Shape);
        _board.SetupCompleted += () => Guard.Raise(OnBoardSetup);
        Guard.Raise(OnBoardSpawned);
    }
}
