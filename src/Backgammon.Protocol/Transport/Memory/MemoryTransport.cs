namespace Backgammon.Protocol.Transport.Memory;

/// <summary>One device on a <see cref="MemoryNetwork"/>, whose links can be delayed, stalled or cut.</summary>
public sealed class MemoryTransport(MemoryNetwork network) : ITransport
{
    private readonly List<MemoryLink> _links = [];

    /// <summary>The time that a socket message takes, each way.</summary>
    public TimeSpan Latency { get; set; }

    /// <summary>While set, nothing arrives at either end and neither end is told. Socket messages are kept and arrive afterwards.</summary>
    public bool IsStalled { get; set; }

    /// <summary>Setting it cuts the open links; while set, connections and web requests fail at once.</summary>
    public bool IsOffline
    {
        get;
        set
        {
            field = value;
            if (value)
                Cut();
        }
    }

    internal TimeProvider Clock => network.Clock;

    /// <summary>Breaks the open links. Both ends notice, messages under way are lost, and a new connection works.</summary>
    public void Cut()
    {
        _links.ForEach(link => link.Cut());
        _links.Clear();
    }

    public ILink Connect(Uri address)
    {
        var link = new MemoryLink(this, address);
        _links.Add(link);
        return link;
    }

    public HttpMessageHandler CreateHttpHandler() => new MemoryHttpHandler(this);

    internal IServerEndpoint? Reach(Uri address) => IsOffline ? null : network.Find(address);
}
