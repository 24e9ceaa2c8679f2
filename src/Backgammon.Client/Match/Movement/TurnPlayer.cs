using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;
using Backgammon.Rules;

namespace Backgammon.Client.Match.Movement;

/// <summary>Shows recorded turns on this board, dice first, up to but not including the newest, which is still to be played.</summary>
public sealed class TurnPlayer
{
    private readonly GameplayEventManager _hub;
    private readonly IGameState _state;
    private readonly MoveLogic _moves;
    private readonly Lifetime _lifetime;

    public TurnPlayer(GameplayEventManager hub, IGameState state, MoveLogic moves, Lifetime lifetime)
    {
        (_hub, _state, _moves, _lifetime) = (hub, state, moves, lifetime);
        lifetime.Listen<Action<int>>(h => hub.OnPlayTurn += h, h => hub.OnPlayTurn -= h, turn => PlayFromTurn(turn).Forget());
    }

    public async Task PlayFromTurn(int turnIndex)
    {
        if (_state.IsBoardUpdating)
            return;
        _state.IsBoardUpdating = true;
        try
        {
            // Set up again, a turn already shown would have its dice thrown once more with no move to follow.
            foreach (var turn in _state.CurrentRound.TurnArray.Take(turnIndex..^1).Where(turn => !turn.PlayedByTurnPlayer).ToList())
                await Replay(turn);
        }
        finally
        {
            // Left set after a replayed hint, it would withhold the player's undo in his own next turn.
            _state.MovingByHint = _state.IsTimeRunning = false;
            _state.IsBoardUpdating = false;
        }
    }

    private async Task Replay(GameData.Round.Turn turn)
    {
        await _lifetime.Until(() => !_state.IsPieceMoving);
        Log.Info("TurnPlayer.PlayTurn: " + turn.TurnNumber);
        turn.PlayedByTurnPlayer = true;
        if (_state.TurnNumber != turn.TurnNumber)
        {
            await _lifetime.Until(() => !_state.IsDiceTrowing);
            _state.DiceRolled = false;
        }

        // The record's own dice state would show every die used before a single checker has moved.
        (_state.TurnNumber, _state.DiceState) = (turn.TurnNumber, [0, 0]);
        if (!_state.DiceRolled)
            _state.DiceValue = turn.DiceValue;
        _state.Turn = turn.TurnUserId;
        var seat = _state.PlayerWhoHasTheTurn!;
        _state.MovingByHint = turn.RemainingHints < seat.RemainHints;
        seat.RemainHints = turn.RemainingHints;
        _state.CurrentTime = turn.RemainingTime;
        if (!_state.DiceRolled)
            _hub.DiceRolled(_state.CurrentRound);

        await _lifetime.Until(() => !_state.IsDiceTrowing);
        foreach (var move in turn.Moves)
            Log.Info(move + "|1");
        Log.Info("MovingByHint:" + _state.MovingByHint);
        foreach (var move in InLocalView(turn))
        {
            _state.BufferedMoves.Enqueue(move);
            Log.Info(move + "|2");
        }

        await _moves.PlayBufferedMoves(sendMoveToServer: false);
    }

    /// <summary>A player's moves are recorded in his own view, the server's after a time-out in the view of the round's starter.</summary>
    private List<Move> InLocalView(GameData.Round.Turn turn) =>
        (_state.MovingByHint ? _state.LocalPlayer!.IsStarterPlayer : _state.IsLocalTurn)
            ? turn.Moves
            : Move.ReverseMovesWithEmptySubMoves(turn.Moves);
}
