/*
 * Builds the tab buttons, their pages and the id field below them, and passes clicks and searches
 * on as events. It holds no buddies itself: the presenter sets each list's count and fills its
 * rows. Build attaches the tab handlers and adds unseen badges to the friends and requests tabs.
 */
using System.Globalization;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Social.Friends.Badges;
using Backgammon.Client.Social.Friends.Rows;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Social.Friends.Screen;

/// <inheritdoc cref="IFriendsListPanelView"/>
public sealed class FriendsListPanelView : View, IFriendsListPanelView
{
    /// <summary>
    /// Nine digits stay within an int, at most 999999999, whereas ten could overflow and fail to
    /// parse.
    /// </summary>
    private const int MaxIdDigits = 9;

    private readonly TextField _playerId = new(Texts.Friends.IdHint, Icons.Hash) { IsNumeric = true, MaxLength = MaxIdDigits };

    public event Action<int>? PlayerSearchByIDButtonPressed;

    public event Action<TabView>? TabClicked;

    /// <summary>
    /// The order must match FriendListTab, because Build uses the enum's values as indexes to place
    /// the badges.
    /// </summary>
    public IReadOnlyList<TabView> TabViews { get; } =
    [
        new(FriendListTab.Friends, Texts.Friends.Mine, Icons.Users, () => new FriendRowView(),
            new EmptyState(Illustrations.Friends, Texts.Friends.NoFriends, Texts.Friends.NoFriendsHint)),
        new(FriendListTab.FindFriends, Texts.Friends.Find, Icons.UserSearch, () => new FindFriendRowView(),
            new EmptyState(Illustrations.Search, Texts.Friends.FindTitle, Texts.Friends.FindHint)),
        new(FriendListTab.Requests, Texts.Friends.Requests, Icons.Mail, () => new RequestRowView(),
            new EmptyState(Illustrations.Chat, Texts.Friends.NoRequests, Texts.Friends.NoRequestsHint)),
    ];

    protected override Node Build()
    {
        var search = Button.Secondary(Texts.Friends.Search, Search).WithIcon(Icons.Search);
        // Submitting the field clicks the button, so both ways run the same search.
        _playerId.Submitted += _ => search.Click();
        foreach (var tab in TabViews)
            tab.Clicked += OnTabClicked;
        TabViews[(int)FriendListTab.Friends].Button.Add(App.Create<FriendsTabNotificationPresenter>());
        TabViews[(int)FriendListTab.Requests].Button.Add(App.Create<RequestsTabNotificationPresenter>());

        return new TabbedPanel(TabViews.Select(tab => tab.Button), new Column(12)
        {
            new Node { TabViews.Select(tab => tab.Page) }.Growing(),
            new Row(12) { _playerId.Growing(), search.Sized(160, Theme.ControlHeight) },
        });
    }

    private void OnTabClicked(TabView tab)
    {
        // Listeners run first, and the presenter sets the count from its data there. The reset
        // below must come after that, so that the find tab opens with an empty field and no old
        // results.
        TabClicked?.Invoke(tab);
        if (tab.FriendListTab == FriendListTab.FindFriends)
            (_playerId.Value, tab.ScrollList.Count) = ("", 0);
    }

    private void Search()
    {
        // Empty text or anything else that is no int raises no event, so the presenter receives
        // only parsed ids.
        if (int.TryParse(_playerId.Value, CultureInfo.InvariantCulture, out var id))
            PlayerSearchByIDButtonPressed?.Invoke(id);
    }
}
