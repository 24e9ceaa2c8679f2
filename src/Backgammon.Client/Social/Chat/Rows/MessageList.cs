/*
 * Buffers chat messages as rows and lets them into a recycling list at a limited pace. Append puts
 * rows into _rows; UpdateRows, which has to be running, later sets the list's Count to match, and
 * PopulateItem fills a visible row from _rows by its index. Until then _rows may be ahead of the
 * list. Filling an unseen row, dropping it or jumping to the end lowers NewMessages, which in turn
 * shows or hides the button.
 */
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Look;
using Backgammon.Client.Social.Chat.Services;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Social.Chat.Rows;

/// <summary>The chat's rows, oldest first, and the button that counts those which have not been seen.</summary>
public sealed class MessageList : Node
{
    public const int MaxChatBoxs = 100;
    public const int RowsDroppedAtOnce = 30;

    private const int MaxCharsMessageBoxCanShow = 108;
    private const float NearTheEnd = 0.98f;
    private const float RestSeconds = 1;
    private const int RowsOfALongList = 10;
    private const int RowsLeftToFade = 5;

    private readonly List<MessageBoxData> _rows = [];
    private readonly WordWraper _wrapper = new(MaxCharsMessageBoxCanShow);
    private readonly RecyclingList<MessageBoxRow> _list;
    private readonly Touchable _touch;

    public MessageList(Func<MessageBoxRow> createRow)
    {
        (_list, _touch) = (new(createRow, PopulateItem, gap: 6), new Touchable(this));
        var news = Button.Primary(Text.Live(() => Texts.Game.NEW_MESSAGES.With(NewMessages)), GoToEndOfChatList);
        Add(_list);
        news.Small().WithIcon(Icons.ArrowDown);
        Add(news.Aligned(Align.Center, Align.End).Spaced(Theme.SmallGap).ShownWhen(() => NewMessages > 0));
    }

    public IReadOnlyList<MessageBoxData> Rows => _rows;

    /// <summary>
    /// Held at zero or above, because unseen rows can be filled or dropped before UpdateRows has
    /// counted them.
    /// </summary>
    public int NewMessages { get; private set => field = Math.Max(0, value); }

    public void Append(ChatMessage message)
    {
        // A text of 109 characters or more becomes several rows that share one MessageData, so
        // each piece counts towards MaxChatBoxs.
        var pieces = message.Text.Length > MaxCharsMessageBoxCanShow ? _wrapper.SplitByLength(message.Text) : [message.Text];
        _rows.AddRange(pieces.Select(piece => new MessageBoxData(piece, message.Data)));
        if (_list.Progress >= NearTheEnd && !_touch.IsTouchingByUser)
            _list.ScrollToEnd(animate: IsLive);
    }

    /// <summary>Brings new rows into the list and drops old ones, at most once a second, so that a busy room stays readable.</summary>
    public async Task UpdateRows(Lifetime job)
    {
        while (true)
        {
            await job.Until(() => _rows.Count >= MaxChatBoxs || _rows.Count > _list.Count);
            // One pass drops one batch: 135 rows become 105, and after the pause 75. Reaching 100
            // also guarantees the 30 rows that RemoveRange needs.
            if (_rows.Count >= MaxChatBoxs)
                DropOldRows();
            else
                NewMessages++;
            _list.Count = _rows.Count;
            await job.Wait(RestSeconds);
        }
    }

    public void RefreshTimes()
    {
        foreach (var row in _list.VisibleRows.Values)
            row.SetTime();
    }

    /// <summary>
    /// With 12 rows, the first 7 are marked as already shown and the last 5 still go through
    /// SetAlpha when they are filled.
    /// </summary>
    public void GoToEndOfChatList() => MarkSeen(leftToFade: _rows.Count >= RowsOfALongList ? RowsLeftToFade : 0);

    /// <summary>Shows the end of the list at once, with nothing new in it.</summary>
    public void MarkAllRows()
    {
        MarkSeen(leftToFade: 0);
        _list.Count = _rows.Count;
    }

    private void MarkSeen(int leftToFade)
    {
        _rows.ForEach(row => row.HasBeenSeenByUser = true);
        foreach (var row in _rows.SkipLast(leftToFade))
            row.HasAplhaSetted = true;
        NewMessages = 0;
        _list.ScrollToEnd();
    }

    private void DropOldRows()
    {
        // Must come before the removal, while the unseen rows can still be counted.
        NewMessages -= _rows.Take(RowsDroppedAtOnce).Count(row => !row.HasBeenSeenByUser);
        _rows.RemoveRange(0, RowsDroppedAtOnce);
    }

    private void PopulateItem(MessageBoxRow row, int index)
    {
        var item = _rows[index];
        row.InitializeMessageBox(item.Data, item.Message);
        if (!row.HasOwnName && item.HasAplhaSetted)
            row.ForceSetAlpha();
        else if (!row.HasOwnName)
            row.SetAlpha();

        // Filling a row is what makes it seen. Both flags are then set, so a refill after
        // scrolling neither subtracts again nor calls SetAlpha.
        if (!item.HasBeenSeenByUser)
            NewMessages--;
        (item.HasAplhaSetted, item.HasBeenSeenByUser) = (true, true);
    }
}
