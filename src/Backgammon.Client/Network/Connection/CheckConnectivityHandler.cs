using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Signals;
using Backgammon.Engine.Core;
using Backgammon.Engine.Scenes;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Network.Connection;

/// <summary>
/// Notices a link that is open but dead: it pings from the first login on, gives up after too many misses in a row, and tells of the
/// first answer after that.
/// </summary>
public sealed class CheckConnectivityHandler
{
    private readonly SignalBus _signals;
    private readonly GameServerConnection _connection;
    private readonly Lifetime _lifetime;
    private Lifetime? _pinging;
    private bool _started;
    private int _misses;
    private bool _isTimeOuted;

    public CheckConnectivityHandler(
        SignalBus signals, GameServerConnection connection, NetworkManager network, SceneLoader scenes, Lifetime lifetime)
    {
        (_signals, _connection, _lifetime) = (signals, connection, lifetime);
        lifetime.Listen(h => network.ReceivedMessage += h, h => network.ReceivedMessage -= h, OnReceivedMessage);
        lifetime.Listen(h => scenes.Loaded += h, h => scenes.Loaded -= h, OnSceneLoaded);
    }

    private void OnReceivedMessage(ServerMessage message)
    {
        if (message is ServerMessage.Login && !_started)
        {
            _started = true;
            StartAfresh();
        }
        else if (message is ServerMessage.Extension { Command: ServerOpCodes.PingPong })
            OnReceivePing();
    }

    private void OnReceivePing()
    {
        if (_isTimeOuted)
        {
            _isTimeOuted = false;
            _signals.Fire(new ConnectionSuccess());
        }

        Log.Info("Connection is ok. check request accepted");
        StartAfresh();
    }

    private void StartAfresh()
    {
        _misses = 0;
        Ping(_lifetime.Restart(ref _pinging)).Forget();
    }

    private async Task Ping(Lifetime pinging)
    {
        while (!pinging.HasEnded)
        {
            await pinging.Wait(Statics.PingDelay);

            // A cycle that ended on a throw would end the pinging for the rest of the run: only the first login starts it.
            Guard.Run(() => _connection.ClientInstance.SendExtension(ServerOpCodes.PingPong, []));
            await pinging.Wait(Statics.PingDoneDuration);
            if (_isTimeOuted || ++_misses != Statics.NumberOfFailedPingAttempts)
                continue;
            _isTimeOuted = true;
            Guard.Run(OnTimeOut);
        }
    }

    private void OnSceneLoaded(string scene)
    {
        if (scene == Statics.SceneNames.MainMenu && !_connection.ClientInstance.IsConnected)
            OnTimeOut();
    }

    private void OnTimeOut()
    {
        Log.Info("Ping Timer Finished And Player Should Disconnect Manually");
        _connection.Destroy();
        _signals.Fire(new ConnectionLost(LocalPlayer: true));
    }
}
