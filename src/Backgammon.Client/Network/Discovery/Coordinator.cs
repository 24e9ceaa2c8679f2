using System.Text.Json.Serialization;
using Backgammon.Protocol.Web;

namespace Backgammon.Client.Network.Discovery;

/// <summary>The file that names a server to try when the first one doesn't answer.</summary>
public sealed record Coordinator(
    [property: JsonPropertyName(DiscoveryKeys.Ip)] string? Ip,
    [property: JsonPropertyName(DiscoveryKeys.Port)] int Port);
