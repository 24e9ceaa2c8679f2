using System.Text;
using Backgammon.Engine.Core;
using Backgammon.Engine.Platform;

namespace Backgammon.Client.Network.Web;

/// <inheritdoc cref="IHttpRequest"/>
public sealed class HttpRequest(IHttpPreprocessor? preprocessor) : IHttpRequest
{
    public HttpRequestMessage Get(string url, params string[] keyValues)
    {
        if (keyValues.Length % 2 != 0)
            throw new ArgumentException("keyValues has to be even");
        // Unescaped, a value holding "&" or "=" would add keys of its own to the query; a URL-safe one stays as it is.
        if (keyValues.Length > 0)
            url += "?" + string.Join('&', keyValues.Select(Uri.EscapeDataString).Chunk(2).Select(pair => $"{pair[0]}={pair[1]}"));
        Log.Info(url);
        return Build(HttpMethod.Get, url, content: null);
    }

    public HttpRequestMessage Post(string url, string data) => Post(url, Encoding.UTF8.GetBytes(data));

    public HttpRequestMessage Post(string url, byte[] data) => Build(HttpMethod.Post, url, new ByteArrayContent(data));

    public HttpRequestMessage Post(string url, IEnumerable<KeyValuePair<string, string>> form) =>
        Build(HttpMethod.Post, url, new FormUrlEncodedContent(form));

    // A request to something that is no web address gets none, and fails when it is sent.
    private HttpRequestMessage Build(HttpMethod method, string url, HttpContent? content)
    {
        var request = new HttpRequestMessage(method, WebGate.TryParse(url, out var address) ? address : null) { Content = content };
        preprocessor?.Set(request);
        return request;
    }
}
