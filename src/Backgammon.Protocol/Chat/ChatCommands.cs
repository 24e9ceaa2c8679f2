namespace Backgammon.Protocol.Chat;

/// <summary>The extension of the public chat, and the operations that its "command" key names.</summary>
public static class ChatCommands
{
    public const string Extension = "chatController";
    public const string JoinRoom = "joinRoom";
    public const string LeaveRoom = "leaveRoom";
    public const string SendChat = "sendChat";
    public const string Report = "report";

    /// <summary>The status of the report answer that tells a player of his block.</summary>
    public const string Blocked = "blocked";
}
