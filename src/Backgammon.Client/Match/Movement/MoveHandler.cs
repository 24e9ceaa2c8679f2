using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Client.Match.Turns;
using Backgammon.Client.Network.Signals;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Match;
using Backgammon.Rules;
using Backgammon.Rules.Legal;

namespace Backgammon.Client.Match.Movement;

/// <summary>Turns the local player's dice into moves: it offers the legal ones, plays a lone one itself, and passes on none.</summary>
public sealed partial class MoveHandler
{
    private const int BeforeForcedMoveMs = 200;

    private readonly IGameState _state;
    private readonly IBoardSpawner _board;
    private readonly MoveLogic _moves;
    private readonly TurnScope _turn;
    private readonly SignalBus _signals;

    public MoveHandler(
        IGameState state, IBoardSpawner board, SignalBus signals, IMoveUndoing undo, GameplayEventManager hub, MoveLogic moves,
        TurnScope turn, Lifetime lifetime)
    {
        (_state, _board, _moves, _turn, _signals) = (state, board, moves, turn, signals);
        lifetime.Listen(h => board.OnBoardSpawned += h, h => board.OnBoardSpawned -= h, () => TakeInput(board.GetBoardView()!, lifetime));
        lifetime.Listen<Action<GameData.Round>>(h => hub.OnDiceRolled += h, h => hub.OnDiceRolled -= h, _ => HandleNextMove());
        lifetime.Listen<Action<GameEndDTO>>(h => hub.OnGameEnded += h, h => hub.OnGameEnded -= h, _ => DisableTiles());
        lifetime.Listen(h => hub.OnTimeOut += h, h => hub.OnTimeOut -= h, OnTimeOut);
        lifetime.Listen(h => undo.Processed += h, h => undo.Processed -= h, HandleNextMove);

        // Auto-move switched off before the assistant has taken the turn would leave the player no moves to tap.
        state.Observe(lifetime, nameof(IGameState.AutoMove), HandleNextMove);
        signals.Subscribe<ConnectionLost>(lifetime, _ => DisableTiles());
        signals.Subscribe<RejoinedSuccessfully>(lifetime, _ =>
        {
            Log.Info("Handling player movement after reconnect");
            HandleNextMove();
        });
    }

    private int[] LocalBoard => _state.BoardFor(_state.LocalPlayer!);

    // Before the roll moves would be offered for dice not yet thrown, and after the finish a second finish would be sent.
    private bool IsPlayersMove =>
        _state is { IsLocalTurn: true, DiceRolled: true, IsTimeRunning: true, IsGameEnded: false, AutoMove: false, AreDiceUsedUp: false }
        && _moves.IsTurnOpen;

    public List<Move> GetAvailableMoves() => RuleHandler.CalculateAvailableMoves(
        _state.DiceValue[0], _state.DiceValue[1], LocalBoard, _state.DiceState, _state.LastMove, _state.ForceMove, Log.Info);

    public void HandleNextMove()
    {
        // Mid-move the board already shows the move but the dice don't, so a used die would be offered; the move asks again when done.
        if (!IsPlayersMove || _state.IsPieceMoving || _state.MovingByForce || _state.BufferedMoves.Count > 0)
            return;

        // Taps stay off until moves are offered: in a forced move's wait a tap could play that same move a second time.
        DisableTiles();
        Log.Info("Calculating available Moves ===>>>");
        _state.AvailableMoves = [];
        var moves = _state.AvailableMoves = GetAvailableMoves();
        if (moves is [var only] && !SupportedMoves.IsSupportedMove(only, LocalBoard))
            moves[0] = only.SubMoves[0];

        if (moves is [])
            PassUnplayableDice();
        else if (moves is [var forced] && _state.ForceMove)
            ForceMove(forced).Forget();
        else
            OfferMoves();
    }

    /// <summary>
    /// Says that the dice can't be played, and lets the turn go at once with them unused. A die that is left over when the
    /// last checker is off needs no word.
    /// </summary>
    private void PassUnplayableDice()
    {
        if (!_state.HasFullTray)
            _signals.Fire(new NoAvailableMove());
        _moves.SendFinishTurn(sendMoveToServer: true).Forget();
    }

    private void OfferMoves()
    {
        if (_state.AvailableMoves[0].StartTile == Slot.Bar)
            _state.AvailableMoves = _state.AvailableMoves.FindAll(move => move.StartTile == Slot.Bar);
        ShowAvailableMoves();
        _state.CanSelectTile = true;
    }

    private void ShowAvailableMoves()
    {
        _board.HideHighlights();
        if (IsPlayersMove)
            _board.GetBoardView()!.ShowAvailableMoves(SupportedMoves.Among(_state.AvailableMoves, LocalBoard));
    }

    private async Task ForceMove(Move move)
    {
        Log.Info("Force Move");
        _state.MovingByForce = true;
        _state.LastAvailableMoves = [];
        try
        {
            await _turn.Current.Delay(BeforeForcedMoveMs);
            await _moves.PlayLocal(move, dragged: false, forceMove: true);
        }
        catch (OperationCanceledException)
        {
            Log.Info("CancellationToken requested for MovementHandler.HandleAvailableMoves()");
            throw;
        }
        finally
        {
            _state.MovingByForce = false;
        }

        HandleNextMove();
    }

    private async Task Play(Move move, bool dragged)
    {
        _selectedTile = null;
        DisableTiles();
        await _moves.PlayLocal(move, dragged, forceMove: false);
        HandleNextMove();
    }

    private void OnTimeOut(bool isFake)
    {
        if (!isFake && _selectedTile is not null)
            Log.Info("TimeOut while dragging piece!");
        DisableTiles();
    }

    private void DisableTiles()
    {
        _state.CanSelectTile = false;
        Deselect();
        _board.HideHighlights();
    }
}
