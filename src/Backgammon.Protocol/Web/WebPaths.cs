namespace Backgammon.Protocol.Web;

/// <summary>What the server serves over HTTP.</summary>
public static class WebPaths
{
    /// <summary>Takes the discovery form by POST. The query is ignored, so the three finders may differ in it.</summary>
    public const string Discovery = "/";

    public const string Connectivity = "/online";
    public const string Coordinator = "/coordinator.json";
    public const string Files = "/files/";
    public const string GameSocket = "/game";
    public const string DataSocket = "/socket.io/";
}
