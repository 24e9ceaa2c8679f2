using System.Text.Json;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Network.Web;

/// <summary>The HTTP layer in one piece: build a request, send it, read its answer.</summary>
public sealed class WebApi(IHttpRequest requests, HttpSender sender, IHttpResponseHandler responses)
{
    /// <summary>An error status still shows that the network is there.</summary>
    public async Task<bool> CanReach(string url, Lifetime lifetime) =>
        (await sender.Send(requests.Get(url), lifetime)).Result != TransferResult.ConnectionError;

    /// <summary>The answer, or null if the transfer or the server failed or the answer is no <typeparamref name="T"/>.</summary>
    public Task<T?> Get<T>(string url, Lifetime lifetime) where T : class => Ask<T>(requests.Get(url), lifetime);

    /// <inheritdoc cref="Get"/>
    public Task<T?> Post<T>(string url, IEnumerable<KeyValuePair<string, string>> form, Lifetime lifetime) where T : class =>
        Ask<T>(requests.Post(url, form), lifetime);

    private async Task<T?> Ask<T>(HttpRequestMessage request, Lifetime lifetime) where T : class
    {
        // An error page in JSON is no answer either: it must neither replace a stored address nor stop the start.
        var transfer = await sender.Send(request, lifetime);
        if (transfer.Result != TransferResult.Success)
        {
            Log.Warning(transfer.ErrorMessage);
            return null;
        }

        try
        {
            return responses.Handle<T>(transfer).Payload;
        }
        catch (JsonException error)
        {
            Log.Warning($"Dropped an unreadable web answer: {error.Message}");
            return null;
        }
    }
}
