using System.Globalization;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Social.Chat.Socket;
using Backgammon.Engine.Core;
using Backgammon.Protocol;
using Backgammon.Protocol.DataSocket;

namespace Backgammon.Client.Social.Chat.Services;

/// <summary>The public chat over the data socket. The history that answers the player's introduction counts as the join.</summary>
public sealed class NodeChatService(DataSocketController socket, PlayerProfile profile, NetworkManager network, GameApp app)
    : ChatService
{
    private string UserId => profile.PlayerId.ToString(CultureInfo.InvariantCulture);

    public override void Initialize()
    {
        Log.Info("Node Chat Service");
        if (socket.IsSocketInitialized())
            return;

        socket.InitializeSocket(Statics.ChatSocketIp, Statics.ChatSocketPort);
        Unsubscribe();
        socket.OnSimpleDataSocketGetData += OnData;

        // Reports travel over the game connection whichever back end is in use, and so does the block that they lead to.
        network.ChatCommandReceived += RaiseIfBlocked;
        if (!socket.IsConnected())
            socket.ConnectSocket();
    }

    public override void Close()
    {
        Unsubscribe();
        socket.DisconnectSocket();
    }

    public override void JoinPrivateRoom(string roomId)
    {
        if (socket.IsConnected())
            socket.JoinChatRoom(roomId);
    }

    public override void LeavePrivateRoom(string roomId)
    {
        if (socket.IsConnected())
            socket.LeaveChatRoom(roomId);
    }

    public override bool SendMessage(string roomId, string message)
    {
        // Out of the room the server drops the message: sent and echoed, the player would see a line that nobody else does.
        if (!socket.IsInPublicRoom || roomId.Length == 0)
            return false;

        socket.SendChatMessage(roomId, message);

        // This server relays a message to everyone but its sender.
        var now = app.Clock.UtcNow.ToUnixTimeMilliseconds();
        var sender = new MessageData(profile.PlayerId, now, profile.FlagCode, profile.Name, profile.AvatarCode, profile.Level);
        RaiseReceived(new(socket.IsEmojiActive ? message : ChatMessage.WithoutSurrogates(message), sender));
        return true;
    }

    private static ChatMessage? Read(ParamObject? message) =>
        message is not null && JsonObjectToMessageDataConverter.Convert(message) is { } sender
            ? new(message.GetText(SocketKeys.Message), sender)
            : null;

    private void Unsubscribe()
    {
        socket.OnSimpleDataSocketGetData -= OnData;
        network.ChatCommandReceived -= RaiseIfBlocked;
    }

    private void OnData(ParamObject data)
    {
        switch (data.GetString(SocketKeys.Type))
        {
            case SocketMessageTypes.Connected:
                Statics.ChatRoomName = SocketKeys.PublicRoom;
                socket.GetUserDetails(UserId, profile.FlagCode, profile.Name, profile.AvatarCode, profile.Level);
                break;
            case SocketMessageTypes.RequestUserDetails:
                socket.RecoverUserDetails(UserId, profile.FlagCode, profile.Name, profile.AvatarCode, profile.Level);
                break;
            case SocketMessageTypes.PreviousPublicChats:
                OnHistory(data);
                break;
            case SocketMessageTypes.OtherUserChat when Read(data.GetObject(SocketKeys.ChatMessageObject)) is { } message:
                RaiseReceived(message);
                break;
            case SocketMessageTypes.ConnectFailed:
                Log.Info(SocketMessageTypes.ConnectFailed);
                break;
            case SocketMessageTypes.Error:
                RaiseJoinFailed();
                break;
        }
    }

    private void OnHistory(ParamObject data)
    {
        // A loss of the game connection clears the room's name, and no "connected" follows a reconnect.
        Statics.ChatRoomName = SocketKeys.PublicRoom;
        (socket.IsInPublicRoom, socket.IsEmojiActive) = (true, data.GetBool(SocketKeys.IsEmojiActive));
        RaiseJoined(data.GetArray(SocketKeys.PublicChats).Objects.Select(Read).OfType<ChatMessage>());
    }
}
