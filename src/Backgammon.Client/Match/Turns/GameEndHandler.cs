using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Turns;

/// <summary>Stops play when a round or the match ends, lets the last moves be seen, and then hands the end message on.</summary>
public sealed class GameEndHandler : IMatchEndHandler
{
    private const int SettleMs = 200;

    private readonly IGameState _state;
    private readonly ReceiveTurnHandler _reception;
    private readonly Lifetime _lifetime;

    public GameEndHandler(IGameState state, GameplayEventManager hub, ReceiveTurnHandler reception, Lifetime lifetime)
    {
        (_state, _reception, _lifetime) = (state, reception, lifetime);
        lifetime.Listen<Action<GameEndDTO>>(h => hub.OnGameEnded += h, h => hub.OnGameEnded -= h, end => End(end).Forget());
    }

    public event Action<GameEndDTO>? Processed;

    private async Task End(GameEndDTO end)
    {
        _state.IsGameStarted = _state.IsTimeRunning = _state.CanSelectTile = _state.IsPieceMoving = _state.IsBoardUpdating = false;

        // A log still being taken in holds the round's last moves, which have to be seen before the end.
        await _lifetime.Until(() => !_reception.IsBusy && _state.BufferedMoves.Count == 0 && !_state.IsPieceMoving);
        await _lifetime.Delay(SettleMs);
        _state.IsGameEnded = true;
        Guard.Raise(Processed, end);
    }
}
