using System.Text.Json.Serialization;
using Backgammon.Protocol.Web;

namespace Backgammon.Client.Network.Discovery;

/// <summary>A server finder's answer: an address, or a notice that stops the start.</summary>
/// <param name="Type">The server's kind, carried but not read, as is <paramref name="Zone"/>.</param>
/// <param name="Mode">The notice's title. When there is one, the address is not used.</param>
public sealed record GameServerApiOutput(
    [property: JsonPropertyName(DiscoveryKeys.Ip)] string? Ip,
    [property: JsonPropertyName(DiscoveryKeys.Port)] int? Port,
    [property: JsonPropertyName(DiscoveryKeys.Type)] string? Type,
    [property: JsonPropertyName(DiscoveryKeys.Zone)] string? Zone,
    [property: JsonPropertyName(DiscoveryKeys.Mode)] string? Mode,
    [property: JsonPropertyName(DiscoveryKeys.Message)] string? Message,
    [property: JsonPropertyName(DiscoveryKeys.Url)] string? Url,
    [property: JsonPropertyName(DiscoveryKeys.Button)] string? Button,
    [property: JsonPropertyName(DiscoveryKeys.ExitButton)] string? ExitButton,
    [property: JsonPropertyName(DiscoveryKeys.LanguageSentByServerFinder)] string? Language);
