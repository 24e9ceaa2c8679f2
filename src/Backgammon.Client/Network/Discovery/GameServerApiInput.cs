/*
 * Turns this client's details into the form fields that ServerFinder posts to its finders, leaving
 * out the player id and the language when there is none.
 */
using Backgammon.Protocol.Web;

namespace Backgammon.Client.Network.Discovery;

/// <summary>What the server finders are told about this client.</summary>
public sealed record GameServerApiInput(
    string? PlayerId, string ClientVersion, string TimeZone, string? Language, string Platform, string Market, string DeviceId)
{
    public IEnumerable<KeyValuePair<string, string>> ToForm()
    {
        // A null or empty id adds no field, rather than an empty one; without id and language the
        // form has five pairs instead of seven.
        if (!string.IsNullOrEmpty(PlayerId))
            yield return new(DiscoveryKeys.PlayerId, PlayerId);
        yield return new(DiscoveryKeys.ClientVersion, ClientVersion);
        yield return new(DiscoveryKeys.TimeZone, TimeZone);
        if (!string.IsNullOrEmpty(Language))
            yield return new(DiscoveryKeys.Language, Language);
        yield return new(DiscoveryKeys.Platform, Platform);
        yield return new(DiscoveryKeys.Market, Market);
        yield return new(DiscoveryKeys.DeviceId, DeviceId);
    }
}
