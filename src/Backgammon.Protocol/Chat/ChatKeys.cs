namespace Backgammon.Protocol.Chat;

/// <summary>Keys of the public chat's requests and of its rooms.</summary>
public static class ChatKeys
{
    public const string RequestVersion = "RequestVersion";
    public const string Command = "command";
    public const string Timezone = "timezone";
    public const string RoomName = "roomName";
    public const string Message = "message";
    public const string ReportedId = "reportedId";

    /// <summary>The room variable with the room's recent messages.</summary>
    public const string Messages = "messages";
}
