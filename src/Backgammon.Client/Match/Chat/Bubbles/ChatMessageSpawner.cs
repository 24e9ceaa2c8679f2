using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Nodes;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Chat.Bubbles;

/// <summary>Shows each chat message as a bubble, in the words of this client's own catalogue. A new one ends the last.</summary>
public sealed class ChatMessageSpawner(
    GameplayEventManager hub, IGameState state, MessageItemData messages, EmojiItemData emojis, GameLayers layers) : Node
{
    private const int NoMessage = -1;

    private ChatMessageView? _bubble;

    public void OnChatReceived(ChatPanelDto chat)
    {
        _bubble?.Hide();
        if (chat.Id != NoMessage && Find(chat, chat.UserId == state.LocalPlayerId) is { } model)
            layers.Hud.Add(_bubble = new ChatMessageView(model));
    }

    protected override void OnEnable() =>
        WhileEnabled.Listen<Action<ChatPanelDto>>(h => hub.OnChatReceived += h, h => hub.OnChatReceived -= h, OnChatReceived);

    private ChatMessageModel? Find(ChatPanelDto chat, bool isLocal)
    {
        if (chat.ChatType == ChatPanelDto.EmojiType)
        {
            var icon = emojis.Item(chat.PackageId).FirstOrDefault(emoji => emoji.EmojieId == chat.Id)?.Sprite;
            return icon is null ? null : new ChatMessageModel(isLocal, EmojiIcon: icon);
        }
        // The catalogue reads an unknown pack as the general one, and the bubble must not put words in the sender's mouth.
        var message = messages.MessageItems.FirstOrDefault(message => message.PackageId == chat.PackageId && message.Id == chat.Id);
        return message is null ? null : new ChatMessageModel(isLocal, message.Text);
    }
}
