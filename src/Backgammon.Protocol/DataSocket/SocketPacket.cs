/*
 * Translates between raw Socket.IO text messages and a kind with a body, using one prefix table
 * for both directions. The factory methods build JSON bodies, Encode puts the prefix in front, and
 * Decode takes it off again. Decode leaves the body unchecked: ReadEvent and ReadPatience parse it
 * only when called, and get null through Parse if the JSON is malformed.
 */
using System.Text;
using System.Text.Json;

namespace Backgammon.Protocol.DataSocket;

/// <summary>One text message of Socket.IO over Engine.IO 4, in the default namespace and without acknowledgements.</summary>
public sealed record SocketPacket(SocketPacketKind Kind, string Body = "")
{
    /// <summary>The query that asks for this framing.</summary>
    public const string Query = "?EIO=4&transport=websocket";

    private const string SessionKey = "sid";
    private const string PingIntervalKey = "pingInterval";
    private const string PingTimeoutKey = "pingTimeout";

    /// <summary>
    /// No prefix may be the beginning of another, because Decode takes the first that fits. Each
    /// kind needs an entry, or Encode throws on the lookup.
    /// </summary>
    private static readonly Dictionary<SocketPacketKind, string> Prefixes = new()
    {
        [SocketPacketKind.Open] = "0",
        [SocketPacketKind.Close] = "1",
        [SocketPacketKind.Ping] = "2",
        [SocketPacketKind.Pong] = "3",
        [SocketPacketKind.Connect] = "40",
        [SocketPacketKind.Disconnect] = "41",
        [SocketPacketKind.Event] = "42",
        [SocketPacketKind.ConnectError] = "44",
    };

    /// <summary>
    /// Times go out as whole milliseconds. With 25 s and 20 s the body holds 25000 and 20000, which
    /// ReadPatience adds up to 45 s.
    /// </summary>
    public static SocketPacket Handshake(string session, TimeSpan pingInterval, TimeSpan pingTimeout) => new(
        SocketPacketKind.Open,
        new ParamObject
        {
            [SessionKey] = session,
            ["upgrades"] = new ParamObjectArray(),
            [PingIntervalKey] = (int)pingInterval.TotalMilliseconds,
            [PingTimeoutKey] = (int)pingTimeout.TotalMilliseconds,
        }.ToJson());

    public static SocketPacket Welcome(string session) =>
        new(SocketPacketKind.Connect, new ParamObject { [SessionKey] = session }.ToJson());

    /// <summary>
    /// The order matters: ReadEvent takes the first element as the name and the second as the
    /// argument.
    /// </summary>
    public static SocketPacket Event(string name, ParamValue argument) =>
        new(SocketPacketKind.Event, new ParamObjectArray { name, argument }.ToJson());

    /// <summary>Null for a message of any other kind.</summary>
    public static SocketPacket? Decode(byte[] message)
    {
        // Bytes that are no valid UTF-8 become replacement characters here and don't throw.
        var text = Encoding.UTF8.GetString(message);
        // For example, 42["a"] becomes an Event with the body ["a"].
        return Prefixes.Where(entry => text.StartsWith(entry.Value, StringComparison.Ordinal))
            .Select(entry => new SocketPacket(entry.Key, text[entry.Value.Length..]))
            .FirstOrDefault();
    }

    public byte[] Encode() => Encoding.UTF8.GetBytes(Prefixes[Kind] + Body);

    /// <summary>The name and first argument of an event, or null if it has no name.</summary>
    public (string Name, ParamValue Argument)? ReadEvent() =>
        Parse(() => ParamJson.ReadArray(Body)) is [var first, ..] items && first.AsString() is { } name
            ? (name, items.ElementAtOrDefault(1))
            : null;

    /// <summary>The longest silence that a handshake allows between two pings.</summary>
    public TimeSpan? ReadPatience() => Parse(() => ParamObject.FromJson(Body)) is { } terms && terms.GetInt(PingIntervalKey) > 0
        ? TimeSpan.FromMilliseconds((long)terms.GetInt(PingIntervalKey) + terms.GetInt(PingTimeoutKey))
        : null;

    internal static T? Parse<T>(Func<T> read)
        where T : class
    {
        // The read comes as a delegate so that it runs inside this try; exceptions of other types
        // still reach the caller.
        try
        {
            return read();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
