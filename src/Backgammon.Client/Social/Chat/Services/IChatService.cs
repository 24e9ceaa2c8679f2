using Backgammon.Protocol.Chat;

namespace Backgammon.Client.Social.Chat.Services;

/// <summary>A back end of the public chat. It is active from <see cref="Initialize"/> to <see cref="Close"/>.</summary>
public interface IChatService
{
    /// <summary>Raised with the room's recent messages, oldest first.</summary>
    event Action<IReadOnlyList<ChatMessage>>? ChatRoomJoined;

    event Action<ChatMessage>? MessageReceived;

    event Action? ChatRoomJoinFailed;

    event Action<BlockNotice>? Blocked;

    void Initialize();

    void Close();

    void JoinPublicRoom();

    void JoinPrivateRoom(string roomId);

    void LeavePublicRoom();

    void LeavePrivateRoom(string roomId);

    /// <summary>False, with nothing sent or shown, while there is no way to the room.</summary>
    bool SendMessage(string roomId, string message);
}
