using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Look;
using Backgammon.Client.Match.Chat.Lock;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Catalogues;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Chat;

/// <summary>The emojis, behind a lock unless the player is a VIP or has rented them.</summary>
public sealed class EmojiListView(Action<ChatPanelDto> send, EmojiItemData emojis) : View
{
    private const int Pack = 1;

    protected override Node Build()
    {
        emojis.LoadSprites(Pack);
        var list = new ScrollView { new Grid(columns: 4, Theme.SmallGap) { emojis.Item(Pack).Select(EmojiButton) } };
        return App.Create<LockPanelView>(list).With(cover => cover.InitPanel(ItemType.EmojiPack, Pack));
    }

    private Node EmojiButton(EmojiItem emoji)
    {
        var message = new ChatPanelDto { ChatType = ChatPanelDto.EmojiType, PackageId = Pack, Id = emoji.EmojieId };
        return new Button(Tone.Quiet, new Image(emoji.Sprite, 76), () => send(message)) { Height = 116, NoCooldown = true };
    }
}
