/*
 * Opens WebSocket links and supplies HTTP handlers over the real network. Connect returns before
 * the socket is open: RunAsync works on the thread pool and calls OpenAsync for the socket, while
 * the caller follows the link's State.
 */
using System.Net;
using System.Net.WebSockets;

namespace Backgammon.Protocol.Transport;

/// <summary>The real network. Loopback addresses never go through a proxy.</summary>
public sealed class SocketTransport : ITransport
{
    public ILink Connect(Uri address)
    {
        var link = new WebSocketLink(WebSocketLink.MessageTypeAt(address));
        _ = Task.Run(() => link.RunAsync(cancellation => OpenAsync(address, cancellation)));
        return link;
    }

    public HttpMessageHandler CreateHttpHandler() =>
        new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.All, UseCookies = false, Proxy = new RemoteOnlyProxy() };

    private async Task<WebSocket> OpenAsync(Uri address, CancellationToken cancellation)
    {
        // The invoker serves the handshake; once connected, the socket owns its connection, so the
        // handler can be disposed on return.
        using var invoker = new HttpMessageInvoker(CreateHttpHandler());
        var socket = new ClientWebSocket();
        await socket.ConnectAsync(address, invoker, cancellation);
        return socket;
    }

    private sealed class RemoteOnlyProxy : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        /// <summary>
        /// True means a direct connection, so a loopback host skips GetProxy whatever the default
        /// proxy says.
        /// </summary>
        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
