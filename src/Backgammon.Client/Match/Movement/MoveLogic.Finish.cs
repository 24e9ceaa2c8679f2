using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Engine.Core;
using Backgammon.Rules;

namespace Backgammon.Client.Match.Movement;

public sealed partial class MoveLogic
{
    private const int BeforeSendingMs = 300;

    private Lifetime? _finishedTurn;
    private Lifetime? _sentTurn;

    /// <summary>The turn's moves are final from here on.</summary>
    public event Action? Finishing;

    /// <summary>A finished turn has gone out; the moment to see whether the sides have passed each other.</summary>
    public event Action? OnPlayerPassWhileFinishTurn;

    /// <summary>This client may still add to the current turn or take from it.</summary>
    public bool IsTurnOpen => _turn.IsOpen && _finishedTurn != _turn.Current;

    /// <summary>Finishes the turn, once however often it is asked.</summary>
    /// <param name="unplayedMoves">A bot seat's moves, which reach the board only through the server's echo.</param>
    public async Task SendFinishTurn(bool sendMoveToServer, List<Move>? unplayedMoves = null)
    {
        if (!IsTurnOpen)
            return;
        var turn = _finishedTurn = _turn.Current;
        Log.Info("Sending Finish Turn");
        Guard.Raise(Finishing);

        // A throw that is announced in this same frame may not have begun yet.
        await turn.NextFrame();
        await turn.Until(() => _state.BufferedMoves.Count == 0 && !_state.IsDiceTrowing);
        await turn.Delay(BeforeSendingMs);
        (_state.AvailableMoves, _state.LastAvailableMoves) = ([], []);
        if (sendMoveToServer)
        {
            _state.CurrentTurn.RemainingTime = _state.CurrentTime;
            Send(unplayedMoves);
            _sentTurn = turn;
            Guard.Raise(OnPlayerPassWhileFinishTurn);

            // The message may be lost with the link; the server ignores a repeat. The bot driver repeats a bot's turn itself.
            if (unplayedMoves is null)
                _signals.Subscribe<RejoinedSuccessfully>(turn, _ => Send(unplayedMoves));
        }

        if (_state.CheckGameEnd())
            _signals.Fire(new NoAvailableMove());
    }

    /// <summary>Sends the finished turn once more, with these moves, while the server has not yet moved on from it.</summary>
    public void SendAgain(List<Move>? unplayedMoves)
    {
        if (_sentTurn is { HasEnded: false } turn && turn == _turn.Current && !_state.IsBoardUpdating)
            Send(unplayedMoves);
    }

    private void Send(List<Move>? unplayedMoves)
    {
        var (log, record) = (_state.GameData, _state.CurrentTurn);
        (log.BoardState, log.CurrentRound) = (_state.BoardState, _state.RoundNumber);
        if (unplayedMoves is not null)
            (record.Moves, record.MovesCount) = (unplayedMoves, unplayedMoves.Count);
        _hub.SendTurns(log);

        // The log holds only what this board shows, so that the echo differs from it and is replayed.
        if (unplayedMoves is not null)
            record.Moves = [];
    }
}
