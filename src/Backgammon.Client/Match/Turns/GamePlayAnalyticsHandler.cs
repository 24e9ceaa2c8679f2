/*
 * Reports moments of play as design events whose names join a category and a value with a colon.
 * The screen orientation goes out by itself on the first PieceOut signal, while the sync and
 * invalid-move events wait for a caller; all three end in Send.
 */
using Backgammon.Client.Match.State.Signals;
using Backgammon.Engine.Core;
using Backgammon.Engine.Platform;

namespace Backgammon.Client.Match.Turns;

/// <summary>Sends the design events of one game scene.</summary>
public sealed class GamePlayAnalyticsHandler
{
    private readonly IAnalytics _analytics;
    private bool _alreadySentScreenOrientationEvent;

    public GamePlayAnalyticsHandler(IAnalytics analytics, SignalBus signalBus, Lifetime lifetime)
    {
        _analytics = analytics;
        signalBus.Subscribe<PieceOut>(lifetime, SendScreenOrientationEvent);
    }

    public void SendManualSyncEvent(bool localPlayerTurn)
    {
        Log.Info($"Sync Event Sent For {(localPlayerTurn ? "Local Player" : "Opponent Player")}");
        Send(localPlayerTurn ? "BoardSynchronization:PlayerTurn" : "BoardSynchronization:OpponentTurn");
    }

    public void SendInvalidMoveEvent()
    {
        Log.Info("Invalid Move Event Sent");
        Send("BoardSynchronization:InvalidMove");
    }

    private void SendScreenOrientationEvent(PieceOut signal)
    {
        if (_alreadySentScreenOrientationEvent)
            return;

        // Set before sending and never cleared, so later PieceOut signals stop at the check above
        // and one instance reports the orientation once at most.
        _alreadySentScreenOrientationEvent = true;
        Send(signal.PortraitScreen ? "ScreenOrientation:Portrait" : "ScreenOrientation:Landscape");
    }

    private void Send(string name) => _analytics.Send(new AnalyticsEvent.Design(name));
}
