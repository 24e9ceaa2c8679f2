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

    /// <summary>The answer, or null if the transfer failed or the answer is no <typeparamref name="T"/>.</summary>
    /// <remarks>A body sent with an error status is an answer too: a finder may serve its maintenance notice with a 503.</remarks>
    public Task<T?> Post<T>(string url, IEnumerable<KeyValuePair<string, string>> form, Lifetime lifetime) where T : class =>
        Ask<T>(requests.Post(url, form), lifetime, errorBodyAnswers: true);

    private async Task<T?> Ask<T>(HttpRequestMessage request, Lifetime lifetime, bool errorBodyAnswers = false) where T : class
    {
        var transfer = await sender.Send(request, lifetime);
        var answered = transfer.Result == TransferResult.Success
            || (errorBodyAnswers && transfer.Result == TransferResult.ProtocolError && transfer.Body != "");
        if (!answered)
            return null;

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
