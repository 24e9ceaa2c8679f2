namespace Backgammon.Protocol.Transport.Memory;

/// <summary>A network without sockets or threads, on a clock that the caller steps. Servers are told apart by port.</summary>
public sealed class MemoryNetwork(TimeProvider clock)
{
    private readonly Dictionary<int, IServerEndpoint> _servers = [];

    internal TimeProvider Clock => clock;

    public void Listen(int port, IServerEndpoint server) => _servers[port] = server;

    /// <summary>Refuses new connections and requests. Open links are the server's to close.</summary>
    public void StopListening(int port) => _servers.Remove(port);

    /// <summary>One device's access to this network.</summary>
    public MemoryTransport CreateTransport() => new(this);

    internal IServerEndpoint? Find(Uri address) => _servers.GetValueOrDefault(address.Port);
}
