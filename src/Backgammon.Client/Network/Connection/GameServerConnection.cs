using Backgammon.Engine.Core;
using Backgammon.Protocol.Rooms;
using Backgammon.Protocol.Transport;

namespace Backgammon.Client.Network.Connection;

/// <summary>Holds the one game-server client. Its events outlive the client, which is replaced at every reconnect.</summary>
public sealed class GameServerConnection(ITransport transport)
{
    private RoomClient? _client;

    /// <summary>Every extension response, before <see cref="ClientEventHandler"/> gets it.</summary>
    public event Action<ClientEvent.ExtensionResponse>? ExtensionEventHandler;

    public event Action<ClientEvent>? ClientEventHandler;

    /// <summary>Made on first use. A new one passes nothing on until <see cref="AddAllListener"/> is called.</summary>
    public RoomClient ClientInstance => _client ??= new RoomClient(transport, Log.Warning);

    public bool IsInitialized() => _client is not null;

    public void AddAllListener()
    {
        ClientInstance.EventReceived -= PassOn;
        ClientInstance.EventReceived += PassOn;
    }

    /// <summary>Removes every listener from the client, whoever added it.</summary>
    public void RemoveAllListener() => _client?.RemoveAllEventListeners();

    public void DisconnectClient() => _client?.Disconnect();

    /// <summary>Drops the client without a word to anyone: no loss is reported.</summary>
    public void Destroy()
    {
        DisconnectClient();
        RemoveAllListener();
        _client = null;
    }

    private void PassOn(ClientEvent clientEvent)
    {
        if (clientEvent is ClientEvent.ExtensionResponse response)
            Guard.Raise(ExtensionEventHandler, response);
        Guard.Raise(ClientEventHandler, clientEvent);
    }
}
