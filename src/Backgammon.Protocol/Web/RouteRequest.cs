namespace Backgammon.Protocol.Web;

/// <summary>An HTTP request to the server. <paramref name="Address"/> holds the host and port by which the client reached it.</summary>
public sealed record RouteRequest(HttpMethod Method, Uri Address, string Body = "");
