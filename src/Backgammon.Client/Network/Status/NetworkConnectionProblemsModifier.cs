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
        app.Signals.Subscribe<ConnectionSuccess>(app.Lifetime, _ => _timeout?.End());
        app.Signals.Subscribe<ConnectionResumed>(app.Lifetime, _ => OnConnectionResumed());
        app.Signals.Subscribe<ConnectionRetry>(app.Lifetime, _ => OnConnectionRetry());
        app.PauseChanged += OnPauseChanged;
        network.ReconnectStarted += OnReconnectStarted;
    }

    private string Scene => _app.Scenes.ActiveName;

    private bool IsInMatch => Scene == Statics.SceneNames.GamePlay;

    private void OnConnectionLost(ConnectionLost loss)
    {
        // The keep-alive may report the same loss again while the player is still deciding what to do.
        if (IsInMatch || _status.IsShowingConnectionLost)
            return;

        // A kick means that the account is in use elsewhere: reconnecting unasked, the two would throw each other out for ever.
        var kicked = loss.Reason == DisconnectReasons.Kick;
        if (Scene != Statics.SceneNames.Loading && _screens.Find<IChatController>() is { } chat)
        {
            chat.UserLeavedRoom();
            (Statics.ServerChatRoom, Statics.ChatRoomName) = (null, "");
        }

        if (kicked || Scene is Statics.SceneNames.Loading or Statics.SceneNames.ExclusiveGame)
        {
            _timeout?.End();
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
        if (_connection.ClientInstance.IsConnecting)
            return;
        _connection.Destroy();
        _network.ForceToConnectAndLogin();
    }

    private void OnReconnectStarted()
    {
        if (!IsInMatch || _status.IsShowingRetry)
            TimeOut(_app.Lifetime.Restart(ref _timeout)).Forget();
    }

    private async Task TimeOut(Lifetime timer)
    {
        await timer.DelayRealtime(TimeoutMilliseconds);
        Log.Warning("<color=red>Reconnecting Timeout</color>");
        if (_network.IsConnected())
            return;
        _connection.Destroy();
        _status.OpenConnectionLost(kicked: false);
    }

    private void OnConnectionResumed()
    {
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
