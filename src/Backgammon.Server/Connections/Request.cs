using System.Globalization;
using System.Text.Json;
using Backgammon.Protocol;
using Backgammon.Protocol.Requests;

namespace Backgammon.Server.Connections;

/// <summary>A command from a client. Only <paramref name="Session"/> is vouched for; the rest is what the client claims.</summary>
/// <param name="RoomId">The room that it was addressed to, 0 for the zone. See <c>RoomDirectory.FindJoined</c>.</param>
public sealed record Request(Session Session, string Command, ParamObject Params, int RoomId)
{
    public int PlayerId => Session.PlayerId;

    /// <summary>The text of a JSON request.</summary>
    public string Content => Params.GetText(RestKeys.Content);

    /// <summary>The text of a JSON request as a decimal number, 0 if it is none.</summary>
    public int ContentAsInt => int.TryParse(Content, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>Answers under the request's own command name.</summary>
    public void Reply(ParamObject? answer = null) => Session.Send(Command, answer);

    /// <summary>The text of a JSON request as a record, null if it doesn't read as one.</summary>
    public T? ContentAs<T>()
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Content);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    internal void ReplyJson(object? answer) =>
        Reply(new() { [RestKeys.ResId] = Params.GetText(RestKeys.ResId), [RestKeys.Content] = JsonSerializer.Serialize(answer) });
}
