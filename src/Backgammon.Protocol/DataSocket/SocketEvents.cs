/*
 * Names the data socket's events, as texts that fit the name given to SocketPacket.Event and the
 * one that ReadEvent returns. They are in lower case with underscores and have to match exactly.
 */
namespace Backgammon.Protocol.DataSocket;

/// <summary>The events of the data socket.</summary>
public static class SocketEvents
{
    public const string GetUserDetails = "get_user_details";
    public const string RecoverUserDetails = "recover_user_details";
    public const string SendChatMessage = "send_chat_message";
    public const string JoinChatRoom = "join_chat_room";
    public const string LeaveChatRoom = "leave_chat_room";
    public const string RemoveChatRoom = "remove_chat_room";

    /// <summary>Carries every message of the server.</summary>
    public const string GetData = "get_data";

    public const string Disconnected = "disconnected";
}
