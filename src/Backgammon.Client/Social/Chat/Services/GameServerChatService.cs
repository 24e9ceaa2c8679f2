/*
 * Turns the game connection's chat events into the events of ChatService and sends the player's
 * lines back over the same connection. Initialize attaches the handlers and Close detaches them,
 * so nothing is raised outside that span. Incoming messages and the joined room's history both
 * pass through Read, which pairs the text with its sender's data.
 */
using Backgammon.Client.Network.Connection;
using Backgammon.Protocol;
using Backgammon.Protocol.Chat;
using Backgammon.Protocol.Rooms;

namespace Backgammon.Client.Social.Chat.Services;

/// <summary>The public chat over the game connection. A sender sees his message when the server relays it back.</summary>
public sealed class GameServerChatService(NetworkManager network) : ChatService
{
    public override void Initialize()
    {
        // Handlers add up: a second Initialize without a Close between them would raise each
        // message twice.
        network.PublicMessageReceived += OnPublicMessage;
        network.ChatRoomJoined += OnRoomJoined;
        network.ChatRoomJoinFailed += RaiseJoinFailed;
        network.ChatCommandReceived += RaiseIfBlocked;
    }

    public override void Close()
    {
        network.PublicMessageReceived -= OnPublicMessage;
        network.ChatRoomJoined -= OnRoomJoined;
        network.ChatRoomJoinFailed -= RaiseJoinFailed;
        network.ChatCommandReceived -= RaiseIfBlocked;
    }

    public override void JoinPublicRoom() => network.JoinChatRoom();

    public override void LeavePublicRoom() => network.LeaveChatRoomRequest();

    public override bool SendMessage(string roomId, string message)
    {
        // Nothing is raised locally on either path, so a true result means only that the line was
        // handed to the connection.
        if (roomId.Length == 0 || !network.IsConnected())
            return false;

        network.SendChat(roomId, message);
        return true;
    }

    private static ChatMessage Read(string text, ParamObject sender) => new(text, ParamObjectToMessageDataConverter.Convert(sender));

    private void OnPublicMessage(ClientEvent.PublicMessage message) => RaiseReceived(Read(message.Message, message.Data));

    private void OnRoomJoined(ParamObjectArray history) =>
        RaiseJoined(history.Objects.Select(item => Read(item.GetText(ChatKeys.Message), item)));
}
