/*
 * Lets the bot finish the local player's turn when auto-move is on. A dice roll, a change of
 * AutoMove, a processed undo and a restored connection all lead to InvokeAutoMove, which waits
 * until dice and checkers are at rest and then checks again whether there is work. It claims the
 * turn, asks BotBrain for the remaining moves and queues them in the shared state for MoveLogic to
 * play and send, or passes if there are none.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.Movement;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Client.Match.Turns;
using Backgammon.Client.Match.Undo;
using Backgammon.Client.Network.Signals;
using Backgammon.Engine.Core;
using Backgammon.Rules;

namespace Backgammon.Client.Match.Bot;

/// <summary>Plays the local player's turns with the bot's moves while auto-move is on, also from the middle of a turn.</summary>
public sealed class AutoMoveAssistant
{
    private const int BeforePassingMs = 1000;

    private readonly IGameState _state;
    private readonly BotBrain _brain;
    private readonly MoveLogic _moves;
    private readonly TurnScope _turn;
    private readonly IBoardSpawner _board;
    private readonly UndoPresenter _undo;
    /// <summary>
    /// The wait of the latest request; InvokeAutoMove restarts it each time there is work.
    /// </summary>
    private Lifetime? _waiting;
    /// <summary>
    /// The turn already claimed. It is never cleared: HasWork compares it with the current turn, so
    /// a new turn object makes work possible again.
    /// </summary>
    private Lifetime? _takenTurn;

    public AutoMoveAssistant(
        IGameState state, GameplayEventManager hub, BotBrain brain, MoveLogic moves, TurnScope turn, IBoardSpawner board,
        UndoPresenter undo, IMoveUndoing undoing, SignalBus signals, Lifetime lifetime)
    {
        (_state, _brain, _moves, _turn, _board, _undo) = (state, brain, moves, turn, board, undo);
        lifetime.Listen<Action<GameData.Round>>(h => hub.OnDiceRolled += h, h => hub.OnDiceRolled -= h, _ => InvokeAutoMove().Forget());
        state.Observe(lifetime, nameof(IGameState.AutoMove), () => InvokeAutoMove().Forget());
        lifetime.Listen(h => undoing.Processed += h, h => undoing.Processed -= h, () => InvokeAutoMove().Forget());
        signals.Subscribe<RejoinedSuccessfully>(lifetime, _ => InvokeAutoMove().Forget());
        signals.Subscribe<ConnectionResumed>(lifetime, _ => InvokeAutoMove().Forget());
    }

    /// <summary>
    /// Tested before and after the wait, since the turn, the clock or the setting may change in
    /// between.
    /// </summary>
    private bool HasWork =>
        Statics.AutoMoveAuthority && _moves.IsTurnOpen && _takenTurn != _turn.Current
        && _state is { AutoMove: true, IsLocalTurn: true, DiceRolled: true, IsTimeRunning: true, IsGameEnded: false, AreDiceUsedUp: false };

    private async Task InvokeAutoMove()
    {
        if (!HasWork)
            return;
        // Triggers can come close together, and each call keeps its own wait in a local. One whose
        // wait has ended gets the cancellation below and leaves without touching the turn.
        var waiting = _turn.Current.Restart(ref _waiting);
        try
        {
            await waiting.NextFrame();

            // Stopping for a forced move would leave the rest of the turn to nobody: move input leaves it to auto-move.
            await waiting.Until(() => _state is { IsDiceTrowing: false, IsPieceMoving: false, MovingByForce: false });
        }
        catch (OperationCanceledException) when (waiting.HasEnded)
        {
            Log.Info("Player CancellationToken requested for BotMovementHandler.InvokeAutoMove()");
            return;
        }

        // Only logs: HasWork is false in both cases, so the next check returns.
        if (_state is { IsLocalTurn: false } or { IsGameEnded: true })
            Log.Info("Not player turn! or the game is ended already");
        if (!HasWork)
            return;

        // Taken twice, the turn would have its remaining moves queued again behind those still playing.
        _takenTurn = _turn.Current;
        // Selection is closed and highlights go before the moves are chosen, so that the player
        // does not start a move of their own beside the bot's.
        _state.CanSelectTile = false;
        _board.HideHighlights();
        if (_state.DiceState is [> 0, _] or [_, > 0])
            Log.Info("Recalculating bot moves");
        _undo.ResetUndoButton();
        // For the local seat the brain also receives LastMove with the current board and dice,
        // which lets it carry on from the middle of a turn.
        var moves = _brain.ChooseMoves(_state.LocalPlayer!);
        if (moves is [])
        {
            // The pause runs on the turn's lifetime rather than on the request's wait, so it
            // belongs to the turn being passed.
            await _turn.Current.Delay(BeforePassingMs);
            await _moves.SendFinishTurn(sendMoveToServer: true);
            return;
        }

        // The old choices go first, then every move is queued in the order chosen before playback
        // starts.
        _state.AvailableMoves.Clear();
        foreach (var move in moves)
        {
            Log.Info($"Bot {move}");
            _state.BufferedMoves.Enqueue(move);
        }

        await _moves.PlayAutoMoveBufferedMoves(sendMoveToServer: true);
    }
}
