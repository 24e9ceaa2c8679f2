/*
 * Checks the web layer from the built request, through the transfer, to the envelope that callers
 * read. Answers come from the test platform's Http, and Send runs one GET to its end on the test
 * host.
 */
using System.Net;
using Backgammon.Client.Network.Discovery;
using Backgammon.Client.Network.Web;
using Backgammon.Testing;

namespace Backgammon.Client.Tests.Network;

public sealed class WebTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly HttpRequest _requests = new(new RequestPreprocessorService());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AQueryIsEscapedAndMustComeInPairs()
    {
        using var request = _requests.Get("http://localhost/find", "a", "1", "name", "x&y=z");

        Assert.Equal("http://localhost/find?a=1&name=x%26y%3Dz", request.RequestUri!.AbsoluteUri);
        Assert.True(request.Headers.CacheControl!.NoCache);
        // A name without a value is refused when the request is built, before anything is sent.
        Assert.Throws<ArgumentException>(() => _requests.Get("http://localhost/", "odd"));
    }

    /// <summary>
    /// The body "null" succeeds without a payload, while an empty body fails even with status 200
    /// and leaves no error text. A 410 with a body fails but still delivers its payload.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.OK, """{"port":5}""", true, true, "")]
    [InlineData(HttpStatusCode.OK, "null", true, false, "")]
    [InlineData(HttpStatusCode.OK, "", false, false, "")]
    [InlineData(HttpStatusCode.NotFound, "", false, false, "/Http/Error:HTTP 404 Not Found\n DETAILS: ")]
    [InlineData(HttpStatusCode.Gone, "{}", false, true, "/Http/Error:HTTP 410 Gone\n DETAILS: {}")]
    public void TheEnvelopeTellsHowItWent(HttpStatusCode status, string body, bool succeeded, bool hasPayload, string error)
    {
        _host.Platform.Http.Answer("http://localhost/", body, status);

        var response = new HttpResponseHandler(new JsonTextService()).Handle<Coordinator>(Send("http://localhost/"));

        Assert.Equal((succeeded, hasPayload, error), (response.IsSucceeded, response.Payload is not null, response.ErrorMessage));
        // Among these cases IsApiError is set just for the 404, which has an error status and no
        // body.
        Assert.Equal(error != "" && body == "", response.IsApiError);
    }

    [Theory]
    [InlineData("http://localhost/", 10)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("", 0)]
    public void ASilentServerOrABadAddressIsANetworkError(string url, int seconds)
    {
        // The answer never comes, but the wait ends when the sender cancels, so the time measured
        // is the sender's limit of about ten seconds. A bad address fails at once.
        _host.Platform.Http.Respond = (_, cancellation) => new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancellation);

        Assert.StartsWith("/Network/Error: ", Send(url).ErrorMessage, StringComparison.Ordinal);
        Assert.Equal(seconds, _host.App.Clock.RealTime.TotalSeconds, tolerance: 1);
    }

    private HttpTransfer Send(string url) => _host.Complete(_host.App.Create<HttpSender>().Send(_requests.Get(url), _host.App.Lifetime));
}
