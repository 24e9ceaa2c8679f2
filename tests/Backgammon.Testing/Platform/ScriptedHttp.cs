using System.Net;

namespace Backgammon.Testing.Platform;

/// <summary>An HTTP handler that answers from a script and never touches the network.</summary>
public sealed class ScriptedHttp : HttpMessageHandler
{
    public List<HttpRequestMessage> Requests { get; } = [];

    /// <summary>Answers every request. At first nothing can be reached.</summary>
    public Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> Respond { get; set; } =
        (request, _) => throw new HttpRequestException($"Cannot connect to {request.RequestUri?.Host}");

    /// <summary>Answers the addresses that begin with <paramref name="urlPrefix"/>, and leaves the others as they were.</summary>
    public void Answer(string urlPrefix, string body, HttpStatusCode status = HttpStatusCode.OK) =>
        Answer(urlPrefix, () => new HttpResponseMessage(status) { Content = new StringContent(body) });

    public void Answer(string urlPrefix, Func<HttpResponseMessage> response)
    {
        var others = Respond;
        Respond = (request, cancellation) => request.RequestUri!.AbsoluteUri.StartsWith(urlPrefix, StringComparison.Ordinal)
            ? Task.FromResult(response())
            : others(request, cancellation);
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Requests.Add(request);
        return Respond(request, cancellationToken);
    }
}
