using Backgammon.Protocol.Transport.Memory;
using Backgammon.Testing.Platform;

namespace Backgammon.Testing.Worlds;

/// <summary>What a player's games have in common from one start to the next: the profile, and the way to the network.</summary>
public sealed class Machine
{
    public Machine(MemoryNetwork network, TestPlatform platform)
    {
        (Platform, Link) = (platform, network.CreateTransport());
        platform.Http.Respond = new HttpMessageInvoker(Link.CreateHttpHandler()).SendAsync;
    }

    /// <summary>Its web requests reach the world's server, except those that a test answers itself.</summary>
    public TestPlatform Platform { get; }

    public MemoryTransport Link { get; }
}
