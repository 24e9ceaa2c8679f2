namespace Backgammon.Protocol.DataSocket;

/// <summary>Keys of the data socket's messages.</summary>
public static class SocketKeys
{
    public const string Data = "data";
    public const string Type = "type";
    public const string UserId = "user_id";
    public const string UserFlag = "user_flag";
    public const string UserName = "user_name";
    public const string UserAvatarId = "user_avatar_id";
    public const string UserLevel = "user_level";

    /// <summary>The token that the game connection handed over at login: the proof of who the introduction speaks for.</summary>
    public const string UserToken = "user_token";
    public const string RoomName = "room_name";
    public const string Message = "message";
    public const string MessageTime = "message_time";
    public const string SenderDetails = "sender_details";
    public const string PublicChats = "public_chats";
    public const string IsEmojiActive = "is_emoji_active";
    public const string ChatMessageObject = "chat_message_object";

    /// <summary>The room name of the one public room.</summary>
    public const string PublicRoom = "public_chat_room";
}
