/*
 * Rebuilds the absolute address of each HTTP request, then treats it as a WebSocket or as a page.
 * Both ways wait for the server's answer through the loop, while reading from and writing to the
 * network stays outside the loop's thread.
 */
using System.Net;
using Backgammon.Protocol.Transport;
using Backgammon.Protocol.Web;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;

namespace Backgammon.Server.Hosting;

/// <summary>Hands Kestrel's requests and sockets to the server's loop.</summary>
internal sealed class WebFront(ServerLoop loop)
{
    private const int TlsPort = 443;

    public Task HandleAsync(HttpContext context)
    {
        if (AddressOf(context.Request) is { } address)
            return context.WebSockets.IsWebSocketRequest ? ServeSocketAsync(context, address) : ServePageAsync(context, address);
        context.Response.StatusCode = StatusCodes.Status400BadRequest;
        return Task.CompletedTask;
    }

    // A host without a port was reached through a TLS proxy, as clients speak nothing else to other machines.
    private static Uri? AddressOf(HttpRequest request)
    {
        // The host play.test becomes play.test:443, localhost:8080 keeps its port, and a missing
        // host counts as localhost.
        var host = new HostString(request.Host.Host is { Length: > 0 } name ? name : "localhost", request.Host.Port ?? TlsPort);
        var address = UriHelper.BuildAbsolute(request.Scheme, host, path: request.Path, query: request.QueryString);
        return Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri : null;
    }

    private async Task ServeSocketAsync(HttpContext context, Uri address)
    {
        var link = new WebSocketLink(WebSocketLink.MessageTypeAt(address), loop.Wake);
        // The server decides before the handshake, because only until then can a refusal still go
        // out as a plain 404. The link already exists by then, as the server keeps it with the
        // peer it creates.
        if (await loop.CallAsync(server => server.Accept(address, link)))
            await link.RunAsync(_ => context.WebSockets.AcceptWebSocketAsync());
        else
            context.Response.StatusCode = StatusCodes.Status404NotFound;
    }

    private async Task ServePageAsync(HttpContext context, Uri address)
    {
        using var body = new StreamReader(context.Request.Body);
        var method = HttpMethod.Parse(context.Request.Method);
        // The body is read to its end before the loop is called, so a slow upload holds up its own
        // request and not the server.
        var request = new RouteRequest(method, address, await body.ReadToEndAsync(context.RequestAborted));
        var response = await loop.CallAsync(server => server.Serve(request));
        context.Response.StatusCode = (int)response.Status;

        // A video player seeks by asking for a range.
        await Results.Bytes(response.Body, response.ContentType, enableRangeProcessing: response.Status == HttpStatusCode.OK)
            .ExecuteAsync(context);
    }
}
