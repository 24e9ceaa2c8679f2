using Backgammon.Client.Network.Connection;
using Backgammon.Protocol.Web;

namespace Backgammon.DevTools.Offline;

/// <summary>Where the connectivity probes look. Both default to the server that the game was started for.</summary>
public sealed class DiagnosticsSettings(ServerConfig config)
{
    /// <summary>The host that the single ping reaches.</summary>
    public string PingAddress { get; set; } = config.Home.Host;

    /// <summary>The page that the web-page loop fetches.</summary>
    public string WebPage { get; set; } = config.Home.Http(WebPaths.Connectivity).AbsoluteUri;
}
