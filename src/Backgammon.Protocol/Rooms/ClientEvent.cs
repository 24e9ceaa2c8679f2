namespace Backgammon.Protocol.Rooms;

/// <summary>Something that <see cref="RoomClient"/> reports. Its room and buddy lists already show the change.</summary>
public abstract record ClientEvent
{
    private ClientEvent()
    {
    }

    public string Type => GetType().Name;

    public sealed record Connection(bool Success) : ClientEvent;

    /// <param name="Reason">One of <see cref="DisconnectReasons"/>.</param>
    public sealed record ConnectionLost(string Reason) : ClientEvent;

    /// <summary>A link is being mended in place. WebSocket links never are: they report <see cref="ConnectionLost"/>.</summary>
    public sealed record ConnectionRetry : ClientEvent;

    /// <summary>The end of a <see cref="ConnectionRetry"/>.</summary>
    public sealed record ConnectionResume : ClientEvent;

    public sealed record Login(User User, string Zone, ParamObject Data) : ClientEvent;

    public sealed record LoginError(LoginErrorCode ErrorCode, string ErrorMessage) : ClientEvent;

    public sealed record Logout : ClientEvent;

    public sealed record ExtensionResponse(string Command, ParamObject Params) : ClientEvent;

    public sealed record RoomJoin(Room Room) : ClientEvent;

    public sealed record RoomJoinError(string ErrorMessage) : ClientEvent;

    public sealed record RoomRemove(Room Room) : ClientEvent;

    public sealed record RoomVariablesUpdate(Room Room, IReadOnlyList<string> Changed) : ClientEvent;

    public sealed record UserEnterRoom(Room Room, User User) : ClientEvent;

    /// <summary>Also reported to the user who left.</summary>
    public sealed record UserExitRoom(Room Room, User User) : ClientEvent;

    public sealed record PublicMessage(Room Room, User Sender, string Message, ParamObject Data) : ClientEvent;

    public sealed record PrivateMessage(User Sender, string Message, ParamObject Data) : ClientEvent;

    public sealed record BuddyListInit : ClientEvent;

    /// <summary>A new buddy, or a temporary one that became permanent.</summary>
    public sealed record BuddyAdd(Buddy Buddy) : ClientEvent;

    public sealed record BuddyRemove(string Name) : ClientEvent;

    public sealed record BuddyOnlineStateUpdate(Buddy Buddy) : ClientEvent;

    public sealed record BuddyVariablesUpdate(Buddy Buddy) : ClientEvent;
}
