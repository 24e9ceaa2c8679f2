/*
 * Serves HTTP requests in memory by handing them to the server endpoint that the transport finds
 * for the address, then wrapping its answer as an HTTP response.
 */
using System.Net.Http.Headers;
using Backgammon.Protocol.Web;

namespace Backgammon.Protocol.Transport.Memory;

/// <summary>Answers from a server's own routes before the call returns. During a stall a request hangs until cancelled.</summary>
internal sealed class MemoryHttpHandler(MemoryTransport transport) : HttpMessageHandler
{
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // Nothing completes this task, so a request caught here doesn't resume when the stall
        // ends; only cancellation gets it out, as an exception.
        if (transport.IsStalled)
            await new TaskCompletionSource().Task.WaitAsync(cancellationToken);

        var address = request.RequestUri!;
        // An address with no server fails as a refused connection would, with an exception instead
        // of a status code.
        var server = transport.Reach(address)
            ?? throw new HttpRequestException(HttpRequestError.ConnectionError, $"Connection refused ({address.Authority})");
        var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
        var answer = server.Serve(new RouteRequest(request.Method, address, body));
        return new HttpResponseMessage(answer.Status)
        {
            RequestMessage = request,
            Content = new ByteArrayContent(answer.Body) { Headers = { ContentType = MediaTypeHeaderValue.Parse(answer.ContentType) } },
        };
    }
}
