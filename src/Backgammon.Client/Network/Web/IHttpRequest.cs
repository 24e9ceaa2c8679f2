namespace Backgammon.Client.Network.Web;

/// <summary>Builds requests, for <see cref="HttpSender"/> to send.</summary>
public interface IHttpRequest
{
    /// <param name="keyValues">The query, as alternating keys and values.</param>
    HttpRequestMessage Get(string url, params string[] keyValues);

    HttpRequestMessage Post(string url, string data);

    HttpRequestMessage Post(string url, byte[] data);

    HttpRequestMessage Post(string url, IEnumerable<KeyValuePair<string, string>> form);
}
