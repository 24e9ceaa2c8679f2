/*
 * Pairs body bytes with their content type and a status, with factories that encode text and JSON
 * as UTF-8.
 */
using System.Net;
using System.Text;

namespace Backgammon.Protocol.Web;

/// <summary>The server's answer to an HTTP request.</summary>
public sealed record RouteResponse(byte[] Body, string ContentType, HttpStatusCode Status = HttpStatusCode.OK)
{
    public static RouteResponse Text(string text) => new(Encoding.UTF8.GetBytes(text), "text/plain; charset=utf-8");

    public static RouteResponse Json(ParamObject body) => new(Encoding.UTF8.GetBytes(body.ToJson()), "application/json; charset=utf-8");

    /// <summary>
    /// Keeps the plain-text content type and an empty body; the status alone is replaced.
    /// </summary>
    public static RouteResponse Error(HttpStatusCode status) => Text("") with { Status = status };
}
