using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Network.Signals;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Rooms;

namespace Backgammon.Client.Network.Status;

/// <summary>Outside a match, answers a lost connection: it reconnects under the retry dialog, and gives up after a while.</summary>
public sealed class NetworkConnectionProblemsModifier
{
    private const int TimeoutMilliseconds = 15_000;

    private readonly GameApp _app;
    private readonly NetworkManager _network;
    private readonly GameServerConnection _connection;
    private readonly GameStatusManager _status;
    private readonly OpenScreens _screens;
    private Lifetime? _timeout;

    public NetworkConnectionProblemsModifier(
        GameApp app, NetworkManager network, GameServerConnection connection, GameStatusManager status, OpenScreens screens)
    {
        (_app, _network, _connection, _status, _screens) = (app, network, connection, status, screens);
        app.Signals.Subscribe<ConnectionLost>(app.Lifetime, OnConnectionLost);
        app.Signals.Subscribe<ConnectionResumed>(app.Lifetime, _ => OnConnectionResumed());
        app.Signals.Subscribe<ConnectionRetry>(app.Lifetime, _ => OnConnectionRetry());
        app.PauseChanged += OnPauseChanged;
        network.ReconnectStarted += OnReconnectStarted;
        network.ReceivedMessage += OnReceivedMessage;
    }

    private string Scene => _app.Scenes.ActiveName;

    private bool IsLoading => Scene == Statics.SceneNames.Loading;

    private bool IsInMatch => Scene == Statics.SceneNames.GamePlay;

    private void OnConnectionLost(ConnectionLost loss)
    {
        // A loading screen that has ended the connection itself has its own dialog up. A match keeps the time-out of the lost
        // dialog's connect-again: ended here, a reconnect that hangs would leave the retry dialog up for ever.
        if (IsInMatch || (IsLoading && !_network.ExpectsConnection))
            return;

        // The kicked dialog waits for the player: a keep-alive's later report of that loss must not reconnect behind it.
        if (_status.IsShowingKicked)
            return;

        // A kick means that the account is in use elsewhere: reconnecting unasked, the two would throw each other out for ever.
        var kicked = loss.Reason == DisconnectReasons.Kick;
        var reconnects = !IsLoading && Scene != Statics.SceneNames.ExclusiveGame;
        if (reconnects && _screens.Find<IChatController>() is { } chat)
        {
            chat.UserLeavedRoom();
            (Statics.ServerChatRoom, Statics.ChatRoomName) = (null, "");
        }

        if (kicked || !reconnects)
        {
            _timeout?.End();

            // Left beneath the lost dialog, the loading screen's dialog would offer buttons that speak to no connection.
            _screens.Find<ILoadingScreen>()?.CloseDialog();
            _status.OpenConnectionLost(kicked);
        }
        else
        {
            Reconnect();
        }
    }

    private void Reconnect()
    {
        // With a live connection no login would follow to take the dialog down again.
        if (_connection.ClientInstance.IsConnected)
            return;
        _status.OpenRetryToConnect();

        // An attempt still connecting keeps its time-out: the keep-alive reports the loss again meanwhile, and a login that then
        // never came back would leave the retry dialog up for ever.
        if (_connection.ClientInstance.IsConnecting)
            return;
        _timeout?.End();
        _connection.Destroy();
        _network.ForceToConnectAndLogin();
    }

    // The connect-again button reconnects too, and a connection that hangs would otherwise keep its retry dialog up for ever.
    private void OnReconnectStarted()
    {
        if (!IsInMatch || _status.IsShowingRetry)
            TimeOut(_app.Lifetime.Restart(ref _timeout)).Forget();
    }

    // Only a login ends the time-out: ended by a connection, a server that takes the socket but never answers the login would leave the
    // retry dialog up for ever.
    private void OnReceivedMessage(ServerMessage message)
    {
        if (message is ServerMessage.Login)
            _timeout?.End();
    }

    private async Task TimeOut(Lifetime timer)
    {
        await timer.DelayRealtime(TimeoutMilliseconds);
        timer.End();
        Log.Warning("<color=red>Reconnecting Timeout</color>");

        // Loading starts its own connection, which this would end; a lost dialog alone means that a give-up has come first.
        if (IsLoading || (_status.IsShowingConnectionLost && !_status.IsShowingRetry))
            return;
        _network.DestroyConnection();
        _status.OpenConnectionLost(kicked: false);
    }

    private void OnConnectionResumed()
    {
        _timeout?.End();
        if (!IsInMatch)
            _status.HideRetryToConnect();
        Log.Info("NetworkManager==> NetworkManager: OnConnectionResumed ");
    }

    private void OnConnectionRetry()
    {
        if (IsInMatch)
            Log.Info("Connection Retry in GamePlay");
    }

    private void OnPauseChanged(bool paused)
    {
        if (!paused)
            return;
        if (!_network.IsConnected())
        {
            Log.Info("NetworkManager==> Going to the background without a connection");
            return;
        }

        _network.Ping();
        _timeout?.End();
    }
}
