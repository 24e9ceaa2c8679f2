/*
 * Sends sample frames through `FrameCodec` and back, then feeds it damaged and malformed bytes.
 * The samples in `Frames` serve the round trip, the type check and the random damage alike.
 * Decoding reports bad input by returning false, and an exception counts as a failure.
 */
using System.Text.Json;
using Backgammon.Protocol.Rooms;
using Backgammon.Protocol.Wire;
using CsCheck;

namespace Backgammon.Protocol.Tests;

public sealed class FrameCodecTests
{
    /// <summary>
    /// Covers the value kinds a frame can carry here, including a nested row with an empty value.
    /// The `long`, `float` and `double` all hold 1, so only their types tell them apart.
    /// </summary>
    private static readonly ParamObject Values = new()
    {
        ["int"] = -70_000,
        ["long"] = 1L,
        ["float"] = 1f,
        ["double"] = 1d,
        ["bool"] = true,
        ["text"] = "تاس",
        ["bytes"] = new byte[] { 0xF2, 2 },
        ["rows"] = new ParamObjectArray { new ParamObject { ["nothing"] = default } },
    };

    private static readonly Buddy Friend = new("7", IsTemporary: true, IsOnline: false, "offline", Values);

    /// <summary>
    /// The extension frame has to stay first, because `ValuesKeepTheirExactTypes` casts the frame
    /// at index 0.
    /// </summary>
    private static readonly Frame[] Frames =
    [
        new Frame.Extension("a", Values, 1), new Frame.RoomVariables(1, Values), new Frame.Logout(), new Frame.Login("a", "b", Values),
        new Frame.LeaveRoom(1), new Frame.LoginAccepted("a", "b", Values), new Frame.LoginRefused(LoginErrorCode.ServerFull, "a"),
        new Frame.Goodbye("a"), new Frame.RoomListed(1, "a", 2, Values), new Frame.RoomJoined(1, "a", 2, Values),
        new Frame.RoomJoinRefused("a"), new Frame.RoomRemoved(1), new Frame.UserCountChanged(1, 2), new Frame.UserEntered(1, "a"),
        new Frame.UserExited(1, "a"), new Frame.PublicMessage(1, "a", "b", Values), new Frame.PrivateMessage("a", "b", Values),
        new Frame.BuddyList([Friend, Friend]), new Frame.BuddyChanged(Friend), new Frame.BuddyRemoved("a"),
    ];

    [Fact]
    public void EveryKindOfFrameSurvivesTheWire()
    {
        // A new public frame type nested in `Frame` fails here until a sample of it is added to
        // `Frames`.
        Assert.Equal(typeof(Frame).GetNestedTypes().Length, Frames.DistinctBy(frame => frame.GetType()).Count());
        Assert.All(Frames, frame =>
        {
            Assert.True(FrameCodec.TryDecode(FrameCodec.Encode(frame), out var read));
            Assert.IsType(frame.GetType(), read);
            // Serializing as `object` makes the serializer use the run-time type, so the fields of
            // the derived frame are compared too.
            Assert.Equal(JsonSerializer.Serialize<object>(frame), JsonSerializer.Serialize<object>(read));
        });
    }

    [Fact]
    public void ValuesKeepTheirExactTypes()
    {
        Assert.True(FrameCodec.TryDecode(FrameCodec.Encode(Frames[0]), out var read));

        // Looks only at the top level, so the empty value inside `rows` never reaches the
        // null-forgiving access.
        static IEnumerable<Type> Types(ParamObject values) => values.Select(entry => entry.Value.Raw!.GetType());
        Assert.Equal(Types(Values), Types(((Frame.Extension)read).Params));
    }

    [Fact]
    public void DamagedBytesNeverThrow() =>
        Gen.Select(Gen.Int[0, Frames.Length - 1], Gen.Select(Gen.Int[0, 999], Gen.Byte).Array[1, 4]).Sample(
            (index, damage) =>
            {
                var bytes = FrameCodec.Encode(Frames[index]);
                // The remainder is always below the full length, so this is a true prefix,
                // possibly empty, and must be refused.
                Assert.False(FrameCodec.TryDecode(bytes[..(damage[0].Item1 % bytes.Length)], out _));
                foreach (var (position, value) in damage)
                    bytes[position % bytes.Length] = value;
                // Overwritten bytes may still form a valid frame, so the result is ignored and
                // only an exception fails the test.
                FrameCodec.TryDecode(bytes, out _);
            },
            iter: 20_000);

    [Fact]
    public void HostileShapesAreRefused()
    {
        // Among these are a complete frame with one byte left over, a name with a line break, a
        // name of 65 characters and a text that alone takes up `MaxBytes`.
        byte[][] hostile =
        [
            [.. Enumerable.Repeat((byte)0x91, 100_000), 0],
            [0xDD, 0x7F, 0xFF, 0xFF, 0xFF],
            [.. FrameCodec.Encode(new Frame.Logout()), 0],
            FrameCodec.Encode(new Frame.Extension("forged\nlog line", [])),
            FrameCodec.Encode(new Frame.Extension(new string('x', 65), [])),
            FrameCodec.Encode(new Frame.Goodbye(new string('x', FrameCodec.MaxBytes))),
        ];

        Assert.All(hostile, bytes => Assert.False(FrameCodec.TryDecode(bytes, out _)));
    }
}
