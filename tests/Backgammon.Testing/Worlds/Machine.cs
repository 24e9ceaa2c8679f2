using Backgammon.Protocol.Transport.Memory;
using Backgammon.Testing.Platform;

namespace Backgammon.Testing.Worlds;

/// <summary>What a player's games have in common from one start to the next: the profile, and the way to the network.</summary>
public sealed class Machine
{
    public Machine(MemoryNetwork network, Language language, string deviceId)
    {
        Link = network.CreateTransport();
        Platform.Device.Id = deviceId;
        if (language == Language.Persian)
            (Platform.Device.TimeZone, Platform.Device.SystemLanguage) = (TestDevice.Tehran, "fa");
        var web = new HttpMessageInvoker(Link.CreateHttpHandler());
        Platform.Http.Respond = web.SendAsync;
    }

    /// <summary>Its web requests reach the world's server, except those that a test answers itself.</summary>
    public TestPlatform Platform { get; } = new();

    public MemoryTransport Link { get; }
}
