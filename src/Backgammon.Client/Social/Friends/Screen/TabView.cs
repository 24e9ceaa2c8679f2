/*
 * Ties a tab's button to its page so that both switch on and off together, and passes the filling
 * of rows on to whoever listens.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Client.Social.Friends.Rows;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Typography;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Social.Friends.Screen;

/// <summary>One tab of the friends screen: its button, and the page with its list.</summary>
public sealed class TabView
{
    private readonly TabButtonView _button;

    public TabView(FriendListTab kind, Text title, Glyph icon, Func<RowView> createRow, EmptyState empty)
    {
        FriendListTab = kind;
        _button = new TabButtonView(title, icon, Press);
        // The event is read anew for each row, so a listener may subscribe after the tab is built.
        ScrollList = new RecyclingList<RowView>(createRow, (row, index) => RowShown?.Invoke(row, index));
        // Hidden until the first press.
        Page = new Node { ScrollList, empty.ShownWhen(() => ScrollList.Count == 0) }.Hidden();
    }

    public event Action<TabView>? Clicked;

    /// <summary>A row is to be filled with the buddy at an index.</summary>
    public event Action<RowView, int>? RowShown;

    public FriendListTab FriendListTab { get; }

    public RecyclingList<RowView> ScrollList { get; }

    public Node Button => _button;

    public Node Page { get; }

    /// <summary>
    /// Switches this tab on before telling the listener and leaves other tabs as they are, so
    /// calling UnPress on the one that was active is up to the caller.
    /// </summary>
    public void Press()
    {
        SetState(true);
        Clicked?.Invoke(this);
    }

    public void UnPress() => SetState(false);

    private void SetState(bool isActive)
    {
        _button.SetState(isActive);
        Page.Active = isActive;
    }
}
