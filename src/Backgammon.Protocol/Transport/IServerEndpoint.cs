using Backgammon.Protocol.Web;

namespace Backgammon.Protocol.Transport;

/// <summary>A server as the network sees it.</summary>
public interface IServerEndpoint
{
    /// <summary>Takes over a link that a client opened to <paramref name="address"/>. False when nothing is served there.</summary>
    bool Accept(Uri address, ILink link);

    RouteResponse Serve(RouteRequest request);
}
