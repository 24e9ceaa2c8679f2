namespace Backgammon.Protocol.DataSocket;

/// <summary>The types of the server's messages, and of the status messages that the client makes for itself in the same form.</summary>
public static class SocketMessageTypes
{
    public const string RequestUserDetails = "request_user_details";
    public const string PreviousPublicChats = "get_privious_public_chats";
    public const string OtherUserChat = "get_other_user_chat";
    public const string Error = "error";

    public const string Connected = "connected";
    public const string ConnectFailed = "connect_failed";
}
