using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Look;
using Backgammon.Client.Match.Chat.Lock;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Catalogues;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Chat;

/// <summary>The canned messages of one category at a time, behind a lock if its pack is not the player's.</summary>
public sealed class TextPanelView : Column
{
    private const float ButtonHeight = 54;

    private readonly Action<ChatPanelDto> _send;
    private readonly MessageItemData _messages;
    private readonly Tabs _categories;
    private readonly ScrollView _scroll = new();
    private readonly Column _list = new(Theme.SmallGap);
    private readonly LockPanelView _lock;

    public TextPanelView(Action<ChatPanelDto> send, MessageItemData messages)
        : base(gap: 12)
    {
        (_send, _messages) = (send, messages);
        _categories = new Tabs(
            [Texts.Game.ChatGeneral, Texts.Game.ChatArgument, Texts.Game.ChatFriendly], tab => OpenTab(TextCategoryType.General + tab));
        _scroll.Add(_list);
        Add(_categories);
        Add(_lock = App.Create<LockPanelView>(_scroll).Growing());
    }

    public void OpenTab(TextCategoryType type)
    {
        var pack = (int)type;
        _lock.InitPanel(ItemType.MessagePack, pack);
        _categories.Select(type - TextCategoryType.General);
        _list.DestroyChildren();
        _list.AddRange(_messages.GetMessageList(pack).Where(message => message.Message.Length > 0).Select(TextButton));
        _scroll.ScrollTo(0);
    }

    // Uncovered, a locked pack would offer messages that the server drops, and the panel would close as if they had gone.
    protected override void OnEnable() => OpenTab(TextCategoryType.General);

    private Button TextButton(MessageItem item)
    {
        var message = new ChatPanelDto { ChatType = ChatPanelDto.TextType, PackageId = item.PackageId, Id = item.Id };
        return Button.Quiet(item.Text, () => _send(message)).Sized(null, ButtonHeight);
    }
}
