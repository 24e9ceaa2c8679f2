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
    public const string Status = "status";
    public const string ReportCount = "reportCount";
    public const string BlockTime = "blockTime";

    public const string PlayerId = "playerId";
    public const string MessageTime = "messageTime";
    public const string PlayerName = "playerName";
    public const string AvatarCode = "avatarCode";
    public const string Level = "level";

    /// <summary>The room variable with the room's recent messages.</summary>
    public const string Messages = "messages";
}
