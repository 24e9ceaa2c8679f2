using Backgammon.Protocol;
using Backgammon.Protocol.Chat;

namespace Backgammon.Client.Social.Chat.Services;

/// <summary>The events that the back ends share. A back end overrides the operations that it has; the rest do nothing.</summary>
public abstract class ChatService : IChatService
{
    public event Action<IReadOnlyList<ChatMessage>>? ChatRoomJoined;

    public event Action<ChatMessage>? MessageReceived;

    public event Action? ChatRoomJoinFailed;

    public event Action<BlockNotice>? Blocked;

    public virtual void Initialize() { }

    public virtual void Close() { }

    public virtual void JoinPublicRoom() { }

    public virtual void JoinPrivateRoom(string roomId) { }

    public virtual void LeavePublicRoom() { }

    public virtual void LeavePrivateRoom(string roomId) { }

    public virtual bool SendMessage(string roomId, string message) => false;

    protected void RaiseJoined(IEnumerable<ChatMessage> history) => ChatRoomJoined?.Invoke([.. history]);

    protected void RaiseReceived(ChatMessage message) => MessageReceived?.Invoke(message);

    protected void RaiseJoinFailed() => ChatRoomJoinFailed?.Invoke();

    /// <summary>Takes any answer of the chat's extension.</summary>
    protected void RaiseIfBlocked(ParamObject answer)
    {
        if (BlockNotice.Read(answer) is { } block)
            Blocked?.Invoke(block);
    }
}
