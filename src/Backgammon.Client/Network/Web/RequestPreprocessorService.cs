/*
 * Prepares each request it is given with a ten-second limit, which HttpSender reads back from the
 * options and enforces, and with caching and compression headers.
 */
namespace Backgammon.Client.Network.Web;

/// <summary>Sets the time-out and the common headers.</summary>
public sealed class RequestPreprocessorService : IHttpPreprocessor
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    public void Set(HttpRequestMessage request)
    {
        request.Options.Set(HttpSender.Timeout, Timeout);
        request.Headers.Add("Cache-Control", "no-cache");
        request.Headers.Add("Accept-Encoding", "gzip, deflate");
    }
}
