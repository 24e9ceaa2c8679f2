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
        _list.AddRange(_messages.GetMessageList(pack).Where(message => message.Message.Length > 0).Select(message =>
            Button.Quiet(message.Text, () => _send(new() { ChatType = ChatPanelDto.TextType, PackageId = pack, Id = message.Id }))));
        _scroll.ScrollTo(0);
    }

    protected override void OnEnable() => OpenTab(TextCategoryType.General);
}
