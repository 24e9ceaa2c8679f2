using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Signals;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Match.Protocol.Legacy;

/// <summary>Counts the tries since the last reconnect. No installer binds it.</summary>
public sealed class ConnectionErrorHandler
{
    private const int BeforeRetryMs = 1500;

    private readonly GameServerConnection _connection;
    private readonly Lifetime _lifetime;
    private int _connectionRetry;

    public ConnectionErrorHandler(GameServerConnection connection, SignalBus signals, Lifetime lifetime)
    {
        (_connection, _lifetime) = (connection, lifetime);
        signals.Subscribe<Reconnect>(lifetime, _ => _connectionRetry = 0);
        signals.Subscribe<ConnectionFailed>(lifetime, _ => Log.Info("Retry Connection " + _connectionRetry));
        signals.Subscribe<ConnectionLost>(lifetime, lost =>
        {
            if (lost.LocalPlayer)
                Log.Info("On ConnectionLost");
        });
    }

    public async Task TryConnect()
    {
        await _lifetime.Delay(BeforeRetryMs);
        _connection.DisconnectClient();
        _connectionRetry++;
    }
}
