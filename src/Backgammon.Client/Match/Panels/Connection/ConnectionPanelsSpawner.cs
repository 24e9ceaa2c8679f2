using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Client.Match.Turns;
using Backgammon.Client.Network.Signals;
using Backgammon.Engine.Nodes;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Panels.Connection;

/// <summary>Opens the disconnect panel on a drop, and the reconnected panel after a rejoin; one of each at a time.</summary>
public sealed class ConnectionPanelsSpawner(IGameState state, IMatchEndHandler end, GameCancelPanelSpawner cancel, GameLayers layers) : Node
{
    private DisconnectPanelView? _disconnected;
    private ReconnectedPanelView? _reconnected;

    // The state's own flag is also set between rounds, where a drop must still be shown.
    private bool _isMatchOver;

    protected override void OnEnable()
    {
        WhileEnabled.Listen<Action<GameEndDTO>>(h => end.Processed += h, h => end.Processed -= h, OnGameEnd);
        App.Signals.Subscribe<ConnectionLost>(WhileEnabled, OnDisconnect);
        App.Signals.Subscribe<RejoinedSuccessfully>(WhileEnabled, _ =>
        {
            if (_reconnected is not { IsLive: true })
                layers.Panels.Add(_reconnected = new ReconnectedPanelView());
        });
    }

    /// <summary>
    /// The server's end of the match closes the countdown: a rejoin that it answers with the end, a cancellation above all, is no
    /// rejoin, and a countdown left running would show a loss over the panel that tells the end.
    /// </summary>
    private void OnGameEnd(GameEndDTO result)
    {
        _isMatchOver = result.GameEndReason != GameEndReason.EndOfRound;
        if (_isMatchOver && _disconnected is { IsOpen: true } open)
            open.Exit();
    }

    private void OnDisconnect(ConnectionLost signal)
    {
        // An opening roll that was under way when the match was called off still lands, and the keep-alive reports the drop again.
        if (cancel.IsShown)
            return;
        var seat = signal.LocalPlayer ? state.LocalPlayer : state.Opponent;
        if (_isMatchOver || _disconnected is { IsOpen: true })
            return;

        // A client that has not been told its seat yet was never in a match that the server started.
        if (seat is null)
        {
            if (signal.LocalPlayer)
                cancel.Show();
            return;
        }

        // Before the opening roll has shown, the server either called the match off or holds the seat: the rejoin asks which.
        // The canceled panel in its place would lead the player away from a seat that the server may hold, and forfeit it.
        var rejoinAtOnce = signal.LocalPlayer && !state.FirstDiceRolled;
        layers.Panels.Add(_disconnected = new DisconnectPanelView(seat, signal, rejoinAtOnce));
    }
}
