namespace Backgammon.Protocol.Transport;

/// <summary>A client's way to the network: real sockets in the game, memory in tests.</summary>
public interface ITransport
{
    static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(10);

    /// <summary>Starts connecting to a WebSocket address and returns at once.</summary>
    ILink Connect(Uri address);

    HttpMessageHandler CreateHttpHandler();
}
