using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.Movement;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Undo;

/// <summary>Offers undo where the match allows it, and finishes a turn of real choices: at once, or after the undo window.</summary>
public sealed class UndoPresenter
{
    private const int WindowSeconds = 3;
    private const int LastSecondsWithoutUndo = 5;

    private readonly IUndoView _view;
    private readonly IGameState _state;
    private readonly UndoMoveLogic _undo;
    private readonly UndoTimer _timer;
    private readonly IBoardSpawner _board;
    private readonly MoveLogic _moves;

    public UndoPresenter(
        GameplayEventManager hub, IUndoView view, IGameState state, UndoMoveLogic undo, UndoTimer timer, IBoardSpawner board,
        MoveLogic moves, Lifetime lifetime)
    {
        (_view, _state, _undo, _timer, _board, _moves) = (view, state, undo, timer, board, moves);
        lifetime.Listen(h => view.Clicked += h, h => view.Clicked -= h, () => OnUndoClicked().Forget());
        state.Observe(lifetime, nameof(IGameState.LastAvailableMoves), OnMovePlayed);
        state.Observe(lifetime, nameof(IGameState.Turn), ResetUndoButton);
        lifetime.Listen(h => timer.TimerTicked += h, h => timer.TimerTicked -= h, OnUndoTimeUp);
        lifetime.Listen(h => moves.Finishing += h, h => moves.Finishing -= h, ResetUndoButton);
        lifetime.Listen<Action<bool>>(h => hub.OnTimeOut += h, h => hub.OnTimeOut -= h, _ => ResetUndoButton());

        // Left on at the round's end, the button would stay over the board with nothing left to take back.
        lifetime.Listen<Action<GameEndDTO>>(h => hub.OnGameEnded += h, h => hub.OnGameEnded -= h, _ => ResetUndoButton());
        lifetime.Listen(h => hub.OnRevertMoves += h, h => hub.OnRevertMoves -= h, () => undo.RevertEveryLastMove().Forget());
    }

    private bool IsUndoOnOffer =>
        _state is { AutoMove: false, MovingByHint: false, CurrentTime: > LastSecondsWithoutUndo }
        && (_state.IsCasual || _state.UndoOption || _state.LocalPlayer is { AdWatched: true });

    public void ResetUndoButton()
    {
        _view.HideButton();
        _timer.StopTimer();
    }

    private void OnMovePlayed()
    {
        if (!_state.IsLocalTurn || !_moves.IsTurnOpen)
            return;
        ResetUndoButton();
        if (_state.LastAvailableMoves.Count <= 1)
            return;

        if (IsUndoOnOffer)
            ShowButton();
        if (_state.AreDiceUsedUp && IsUndoOnOffer)
        {
            // A bar of the full three seconds would still run after the window, which ends on a whole second, had closed.
            var expiry = _timer.Now + WindowSeconds;
            _timer.StartTimer(expiry);
            _view.StartTimer(_timer.SecondsUntil(expiry));
        }
        else if (_state is { AreDiceUsedUp: true, AutoMove: false })
        {
            OnUndoTimeUp();
        }
    }

    private void OnUndoTimeUp() => _moves.SendFinishTurn(sendMoveToServer: true).Forget();

    private async Task OnUndoClicked()
    {
        if (_state.IsPieceMoving)
            return;
        ResetUndoButton();
        await _undo.UndoMove();

        // Shown again after a time-out, or while a forced move waits to play, a click would take a move back from under them.
        if (_undo.CanUndo && _state is { IsTimeRunning: true, MovingByForce: false })
            ShowButton();
    }

    private void ShowButton()
    {
        var board = _board.GetBoardView()!;
        _view.ShowButton(board.GetBoardCenter() + board.GetBoardOffset(), board.GetBoardScale());
    }
}
