using Backgammon.Protocol.Transport;
using Backgammon.Protocol.Web;

namespace Backgammon.Scenarios.Connection;

/// <summary>Passes every connection on to the server, and keeps the server's end of each so that a test can send on it too.</summary>
internal sealed class TappedServer(IServerEndpoint server) : IServerEndpoint
{
    public List<(Uri Address, ILink Link)> Links { get; } = [];

    public bool Accept(Uri address, ILink link)
    {
        Links.Add((address, link));
        return server.Accept(address, link);
    }

    public RouteResponse Serve(RouteRequest request) => server.Serve(request);
}
