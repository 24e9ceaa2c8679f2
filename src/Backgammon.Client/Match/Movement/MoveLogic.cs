using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Client.Match.Turns;
using Backgammon.Engine.Core;
using Backgammon.Rules;

namespace Backgammon.Client.Match.Movement;

/// <summary>Carries out every move of the match: on the board, on the dice and, for this client's own turn, in the turn log.</summary>
public sealed partial class MoveLogic
{
    private const int AfterStepMs = 50;
    private const int HitVibrationMs = 20;
    private const float TrayLookDelay = 0.5f;

    private readonly IGameState _state;
    private readonly IBoardSpawner _board;
    private readonly SignalBus _signals;
    private readonly VibrationSetting _vibration;
    private readonly GameplayEventManager _hub;
    private readonly TurnScope _turn;
    private readonly Random _random;
    private readonly Lifetime _lifetime;

    public MoveLogic(
        IGameState state, IBoardSpawner board, SignalBus signals, VibrationSetting vibration, GameplayEventManager hub, TurnScope turn,
        Random random, Lifetime lifetime)
    {
        (_state, _board, _signals, _vibration) = (state, board, signals, vibration);
        (_hub, _turn, _random, _lifetime) = (hub, turn, random, lifetime);
        state.Observe(lifetime, nameof(IGameState.Turn), ForgetTurn);
    }

    /// <summary>The moves booked in the local turn, forced ones included, newest on top.</summary>
    public Stack<PlayedMove> Played { get; } = new();

    /// <summary>Plays and books a move of the local player. While another checker moves it is refused, and not queued.</summary>
    public Task PlayLocal(Move move, bool dragged, bool forceMove)
    {
        if (_state.IsPieceMoving)
            return Task.CompletedTask;
        _state.BufferedMoves.Enqueue(move);
        return Move(move, dragged, forceMove, sendMoveToServer: true);
    }

    /// <summary>Counts a step's pips against the dice, or gives back the last step's.</summary>
    public void UpdateDicesState(Move move, bool isUndo)
    {
        if (!isUndo)
            _state.PreviousDiceState.Push(_state.DiceState);
        _state.DiceState = isUndo ? _state.PreviousDiceState.Pop() : DiceUse.After(_state.DiceValue, _state.DiceState, move.Dice);

        // A replayed record is the server's, and has to stay equal to it.
        if (!_state.IsBoardUpdating)
            _state.CurrentTurn.DiceState = _state.DiceState;
    }

    /// <summary>Plays the move at the head of the queue. A dragged one goes straight to its end instead of step by step.</summary>
    private async Task Move(Move move, bool dragged, bool forceMove, bool sendMoveToServer)
    {
        _state.IsPieceMoving = true;
        try
        {
            if (sendMoveToServer)
            {
                _state.CurrentTurn.Moves.Add(move);
                _state.CurrentTurn.MovesCount++;
            }

            var steps = dragged ? [move] : move.Steps;
            var hits = await PlaySteps(steps);
            if (sendMoveToServer)
                Played.Push(new PlayedMove(move, forceMove, steps.Count, hits));
            // Forced moves count too: without their hits a checker that hit by force could run on to safety, against the house rule.
            _state.LastMove.AddRange([.. hits.Select(point => new Move(point, BarOfHit, 0)), move]);
            _state.LastAvailableMoves = _state.AvailableMoves;
        }
        catch (OperationCanceledException)
        {
            Log.Info("CancellationToken requested for CheckerMovement.Move()");
            throw;
        }
        finally
        {
            if (_state.BufferedMoves.Count > 0)
                _state.BufferedMoves.Dequeue();
            _state.IsPieceMoving = false;
        }

        // After a real choice it is the undo window that finishes the turn.
        if (_state.AreDiceUsedUp && _state.LastAvailableMoves.Count <= 1)
            SendFinishTurn(sendMoveToServer).Forget();
    }

    private int BarOfHit => _state.IsLocalTurn ? Slot.OpponentBar : Slot.Bar;

    private async Task<List<int>> PlaySteps(IReadOnlyList<Move> steps)
    {
        List<int> hits = [];
        foreach (var step in steps)
        {
            if (CheckForOppHit(step))
                hits.Add(step.EndTile);
            await MoveChecker(step);
            UpdateDicesState(step, isUndo: false);
            await _lifetime.Delay(AfterStepMs);
        }

        return hits;
    }

    private bool CheckForOppHit(Move step)
    {
        var (start, end) = (_board.Tiles[step.StartTile], _board.Tiles[step.EndTile]);
        if (start.GetPiecesCount() == 0 || end.GetPiecesCount() == 0 || start.GetLastPiece().GetColor() == end.GetLastPiece().GetColor())
            return false;
        _board.Carry(step.EndTile, BarOfHit, MoveType.Removed).Forget();
        _vibration.Vibrate(HitVibrationMs);
        _signals.Fire(new PieceRemoved(IsLocalPlayerPiece: false));
        return true;
    }

    private async Task MoveChecker(Move step)
    {
        var start = _board.Tiles[step.StartTile];
        if (start.GetPiecesCount() == 0)
        {
            Log.Info($"MoveLogic: There is no checker to move to point number{step.EndTile}");
            return;
        }

        var checker = start.GetLastPiece();
        checker.HideHighlight();
        var bearsOff = step.EndTile is Slot.Tray or Slot.OpponentTray;
        if (bearsOff)
        {
            if (_state.BoardState[Slot.Tray] == 0)
                AnalyticsManager.Instance?.CallUserOnBoardingFunnelEvent(AnalyticsManager.UserOnBoarding.player_first_checker_borne_off);
            checker.MoveOut(TrayLookDelay).Forget();
        }

        await _board.Carry(step.StartTile, step.EndTile, bearsOff ? MoveType.Out : MoveType.Normal);
    }

    private void ForgetTurn()
    {
        Played.Clear();
        _state.PreviousDiceState.Clear();
    }
}
