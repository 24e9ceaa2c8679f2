using System.Net;
using System.Net.Sockets;

namespace Backgammon.Bench;

internal static class Loopback
{
    /// <summary>A port on loopback that nothing listens on at the moment.</summary>
    public static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
