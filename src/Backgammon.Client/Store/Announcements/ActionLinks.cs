/*
 * Reads the link as JSON and opens it only if its type is Url. A blank link or another type is
 * passed over in silence, while malformed JSON is logged and doesn't reach the caller.
 */
using System.Text.Json;
using Backgammon.Engine.Core;
using Backgammon.Engine.Platform;
using Backgammon.Protocol.Store;

namespace Backgammon.Client.Store.Announcements;

/// <summary>Follows the link of an accepted banner.</summary>
internal static class ActionLinks
{
    public static void Follow(this WebGate web, string? actionLink)
    {
        if (string.IsNullOrWhiteSpace(actionLink))
            return;

        try
        {
            if (JsonSerializer.Deserialize<ActionLink>(actionLink) is { Type: ActionLinkType.Url } link)
                web.Open(link.Url);
        }
        catch (JsonException failure)
        {
            Log.Error($"The banner's link can't be read: {failure.Message}");
        }
    }
}
