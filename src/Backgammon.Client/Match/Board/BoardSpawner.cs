/*
 * Builds the board when the game starter raises ChosenOrientation, choosing it by the local
 * player's board id and the viewport's aspect. SetupBoard stores the view, announces it, then
 * starts its layout, whose end is passed on as OnBoardSetup.
 */
using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Match.Board;

/// <summary>Builds the local player's board once the match may be shown.</summary>
public sealed class BoardSpawner : IBoardSpawner
{
    private readonly BoardFactory _boardFactory;
    private readonly IGameState _gameState;
    private IBoardView? _board;

    public BoardSpawner(BoardFactory boardFactory, IGameState gameState, IGameStarter gameStarter, Lifetime lifetime)
    {
        (_boardFactory, _gameState) = (boardFactory, gameState);
        lifetime.Listen(h => gameStarter.ChosenOrientation += h, h => gameStarter.ChosenOrientation -= h, SetupBoard);
    }

    public event Action? OnBoardSetup;

    public event Action? OnBoardSpawned;

    /// <summary>
    /// The first matching arm wins: exactly 2 gives "18:9", 1.78 gives "16:9" and 1.6 gives "3:2".
    /// </summary>
    public static string GetAspectRatio(float aspect) => aspect switch
    {
        > 2 => "16:9",
        _ when aspect >= 1.9 => "18:9",
        _ when aspect >= 1.7 => "16:9",
        >= 1.5f => "3:2",
        _ => "4:3",
    };

    public IBoardView? GetBoardView() => _board;

    public void SetupBoard()
    {
        // Without a local player nothing is built or raised.
        if (_gameState.LocalPlayer is not { } player)
            return;
        _board = _boardFactory.Create(player.BoardId, GetAspectRatio(GameApp.Current.Viewport.Aspect));
        _board.SetupCompleted += () => Guard.Raise(OnBoardSetup);
        // Must follow the assignment of _board: CameraView skips its fit while GetBoardView
        // returns null.
        Guard.Raise(OnBoardSpawned);
        _board.SetUpBoard().Forget();
    }
}
