using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Web;
using Backgammon.Server.Connections;

namespace Backgammon.Server.Web;

/// <summary>The pages by which a client finds a server. They all name this one, by the address at which it was reached.</summary>
public sealed class DiscoveryFeature : IFeature
{
    private const string ServerType = "coordinator";

    public void Register(Handlers handlers)
    {
        handlers.Http(HttpMethod.Post, WebPaths.Discovery, request => RouteResponse.Json(new(Address(request))
        {
            [DiscoveryKeys.Type] = ServerType,
            [DiscoveryKeys.Zone] = Zones.Coordinator,
            [DiscoveryKeys.Mode] = "",
        }));
        handlers.Http(HttpMethod.Get, WebPaths.Coordinator, request => RouteResponse.Json(Address(request)));
        handlers.Http(HttpMethod.Get, WebPaths.Connectivity, _ => RouteResponse.Text("online"));
    }

    private static ParamObject Address(RouteRequest request) =>
        new() { [DiscoveryKeys.Ip] = request.Address.Host, [DiscoveryKeys.Port] = request.Address.Port };
}
