/*
 * Turns a Frame into bytes and back by way of an array of fields that starts with the kind. Encode
 * gets that array from ToFields and hands it to ValueCodec; TryDecode has ValueCodec read one
 * value, then FromFields matches its kind, field count and field types. The two switches must
 * agree on names, order and types, so a new frame kind needs an arm in both. Malformed input gives
 * a false result, with isTooLarge set when a limit was the cause.
 */
using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using Backgammon.Protocol.Rooms;
using MessagePack;

namespace Backgammon.Protocol.Wire;

/// <summary>Writes a frame as one MessagePack array, its kind followed by its fields, and reads it back.</summary>
public static class FrameCodec
{
    /// <summary>
    /// Checked on decoding here and, in WebSocketLink, while a message is still arriving; Encode
    /// does not check it.
    /// </summary>
    public const int MaxBytes = 2 * 1024 * 1024;

    private const int MaxNameLength = 64;

    public static byte[] Encode(Frame frame)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        ValueCodec.Write(ref writer, ToFields(frame));
        // The writer holds back bytes until it is flushed; without this the buffer would lack
        // them.
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>False for anything that is not exactly one well-formed frame. Never throws.</summary>
    public static bool TryDecode(byte[] bytes, [NotNullWhen(true)] out Frame? frame) => TryDecode(bytes, int.MaxValue, out frame, out _);

    /// <summary>The same, reading no more than a number of values: every entry and element counts, and so does the frame itself.</summary>
    /// <param name="isTooLarge">The frame was refused for its bytes or its values, before it was read whole.</param>
    public static bool TryDecode(byte[] bytes, int maxValues, [NotNullWhen(true)] out Frame? frame, out bool isTooLarge)
    {
        (frame, isTooLarge) = (null, bytes.Length > MaxBytes);
        if (isTooLarge)
            return false;
        try
        {
            var reader = new MessagePackReader(bytes);
            var valuesLeft = maxValues;
            // For ["leave", 7] three values are counted: the array, the text and the number. With
            // maxValues 2 the count falls to 1, 0, then -1 at the number, which throws.
            var fields = ValueCodec.Read(ref reader, ref valuesLeft).AsArray();
            // Bytes left over after the value make the frame invalid.
            frame = reader.End ? FromFields(fields) : null;
        }
        catch (TooManyValuesException)
        {
            // This catch has to come before the next one: the exception derives from
            // MessagePackSerializationException, so the other would take it and leave isTooLarge
            // false.
            isTooLarge = true;
            return false;
        }
        catch (Exception error) when (error is MessagePackSerializationException or EndOfStreamException or OverflowException)
        {
            return false;
        }
        return frame is not null;
    }

    private static ParamObjectArray ToFields(Frame frame) => frame switch
    {
        Frame.Extension f => ["ext", f.Command, f.Params, f.RoomId],
        Frame.RoomVariables f => ["vars", f.RoomId, f.Variables],
        Frame.Logout => ["logout"],
        Frame.Login f => ["login", f.Zone, f.UserName, f.Params],
        Frame.LeaveRoom f => ["leave", f.RoomId],
        Frame.LoginAccepted f => ["accepted", f.Zone, f.UserName, f.Data],
        Frame.LoginRefused f => ["refused", (int)f.Code, f.Message],
        Frame.Goodbye f => ["bye", f.Reason],
        Frame.RoomListed f => ["listed", f.RoomId, f.Name, f.UserCount, f.Variables],
        Frame.RoomJoined f => ["joined", f.RoomId, f.Name, f.UserCount, f.Variables],
        Frame.RoomJoinRefused f => ["notJoined", f.Message],
        Frame.RoomRemoved f => ["removed", f.RoomId],
        Frame.UserCountChanged f => ["count", f.RoomId, f.Count],
        Frame.UserEntered f => ["entered", f.RoomId, f.UserName],
        Frame.UserExited f => ["exited", f.RoomId, f.UserName],
        Frame.PublicMessage f => ["public", f.RoomId, f.Sender, f.Message, f.Data],
        Frame.PrivateMessage f => ["private", f.Sender, f.Message, f.Data],
        Frame.BuddyList f => ["buddies", .. f.Buddies.Select(ToFields)],
        Frame.BuddyChanged f => ["buddy", ToFields(f.Buddy)],
        Frame.BuddyRemoved f => ["unbuddy", f.Name],
        _ => throw new ArgumentOutOfRangeException(nameof(frame)),
    };

    /// <summary>
    /// ToBuddy matches these five in the same order and with the same types.
    /// </summary>
    private static ParamObjectArray ToFields(Buddy buddy) => [buddy.Name, buddy.IsTemporary, buddy.IsOnline, buddy.State, buddy.Variables];

    /// <summary>
    /// Patterns test runtime types, so a room number sent as a long does not match int, and a null
    /// does not match string; either refuses the frame. A malformed row in "buddies" is dropped,
    /// whereas in "buddy" it refuses the frame.
    /// </summary>
    private static Frame? FromFields(ParamObjectArray fields) => Unwrap(fields) switch
    {
        ["ext", string command, ParamObject values, int room] when IsName(command) => new Frame.Extension(command, values, room),
        ["vars", int room, ParamObject variables] => new Frame.RoomVariables(room, variables),
        ["logout"] => new Frame.Logout(),
        ["login", string zone, string user, ParamObject values] when IsName(zone) && IsName(user) => new Frame.Login(zone, user, values),
        ["leave", int room] => new Frame.LeaveRoom(room),
        ["accepted", string zone, string user, ParamObject data] => new Frame.LoginAccepted(zone, user, data),
        ["refused", int code, string message] => new Frame.LoginRefused((LoginErrorCode)code, message),
        ["bye", string reason] => new Frame.Goodbye(reason),
        ["listed", int room, string name, int count, ParamObject variables] => new Frame.RoomListed(room, name, count, variables),
        ["joined", int room, string name, int count, ParamObject variables] => new Frame.RoomJoined(room, name, count, variables),
        ["notJoined", string message] => new Frame.RoomJoinRefused(message),
        ["removed", int room] => new Frame.RoomRemoved(room),
        ["count", int room, int count] => new Frame.UserCountChanged(room, count),
        ["entered", int room, string user] => new Frame.UserEntered(room, user),
        ["exited", int room, string user] => new Frame.UserExited(room, user),
        ["public", int room, string sender, string message, ParamObject data] => new Frame.PublicMessage(room, sender, message, data),
        ["private", string sender, string message, ParamObject data] => new Frame.PrivateMessage(sender, message, data),
        ["buddies", .. var rows] => new Frame.BuddyList([.. rows.Select(ToBuddy).OfType<Buddy>()]),
        ["buddy", var row] when ToBuddy(row) is { } buddy => new Frame.BuddyChanged(buddy),
        ["unbuddy", string name] => new Frame.BuddyRemoved(name),
        _ => null,
    };

    private static Buddy? ToBuddy(object? row) =>
        row is ParamObjectArray fields && Unwrap(fields) is [string name, bool temporary, bool online, string state, ParamObject variables]
            ? new Buddy(name, temporary, online, state, variables)
            : null;

    /// <summary>
    /// The list patterns need the plain values, not their ParamValue wrappers, to match on type.
    /// </summary>
    private static object?[] Unwrap(ParamObjectArray fields) => [.. fields.Select(field => field.Raw)];

    /// <summary>
    /// Applied to an extension's command and to the zone and user of a login. 64 UTF-16 units pass
    /// and 65 do not; an empty text passes.
    /// </summary>
    private static bool IsName(string text) => text.Length <= MaxNameLength && !text.Any(char.IsControl);
}
