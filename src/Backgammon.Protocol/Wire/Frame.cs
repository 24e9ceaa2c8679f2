using Backgammon.Protocol.Rooms;

namespace Backgammon.Protocol.Wire;

/// <summary>One message on the game connection. See docs/protocol.md.</summary>
public abstract record Frame
{
    private Frame()
    {
    }

    /// <summary>A game command in either direction. <paramref name="RoomId"/> is 0 when it is addressed to the zone.</summary>
    public sealed record Extension(string Command, ParamObject Params, int RoomId = 0) : Frame;

    /// <summary>From the client a request to change room variables; from the server the change itself.</summary>
    public sealed record RoomVariables(int RoomId, ParamObject Variables) : Frame;

    /// <summary>From the client a request to leave the zone; from the server its confirmation.</summary>
    public sealed record Logout : Frame;

    public sealed record Login(string Zone, string UserName, ParamObject Params) : Frame;

    public sealed record LeaveRoom(int RoomId) : Frame;

    public sealed record LoginAccepted(string Zone, string UserName, ParamObject Data) : Frame;

    public sealed record LoginRefused(LoginErrorCode Code, string Message) : Frame;

    public sealed record Goodbye(string Reason) : Frame;

    public sealed record RoomListed(int RoomId, string Name, int UserCount, ParamObject Variables) : Frame;

    public sealed record RoomJoined(int RoomId, string Name, int UserCount, ParamObject Variables) : Frame;

    public sealed record RoomJoinRefused(string Message) : Frame;

    public sealed record RoomRemoved(int RoomId) : Frame;

    public sealed record UserCountChanged(int RoomId, int Count) : Frame;

    public sealed record UserEntered(int RoomId, string UserName) : Frame;

    public sealed record UserExited(int RoomId, string UserName) : Frame;

    public sealed record PublicMessage(int RoomId, string Sender, string Message, ParamObject Data) : Frame;

    public sealed record PrivateMessage(string Sender, string Message, ParamObject Data) : Frame;

    public sealed record BuddyList(IReadOnlyList<Buddy> Buddies) : Frame;

    /// <summary>Adds a buddy, or replaces the one of that name.</summary>
    public sealed record BuddyChanged(Buddy Buddy) : Frame;

    public sealed record BuddyRemoved(string Name) : Frame;
}
