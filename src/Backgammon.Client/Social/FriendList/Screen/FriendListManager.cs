/*
 * Shows the service's four lists under three tabs and keeps them in step with it. BuildContent
 * lays out headers and lists, and Start subscribes to the service's events and opens the friends
 * tab. When rows come or go, RefreshTab sets the length of the list on show; when they change in
 * place, UpdateTab refills it. The lists create rows as needed and call Bind to fill them by
 * index. The find-friends tab stands for two lists, so _hasChangeApliedToResult decides which of
 * them it means.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Shell;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Client.Social.FriendList.Rows;
using Backgammon.Client.Social.FriendList.Service;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Social.FriendList.Screen;

/// <summary>
/// The older friends screen: requests, suggestions or search results, and friends, each a list of the service's rows. It reads and
/// acts through the service alone, and redraws a list whenever the service says that it changed.
/// </summary>
public sealed partial class FriendListManager : MenuScene
{
    private readonly IFriendListApiRecycleViewSide _friendListApiRecycle;
    private readonly IFriendListApi _api;
    private readonly PlayerProfile _playerProfile;
    private readonly BaseSoundManager _sounds;
    private readonly CustomSceneManager _scenes;
    /// <summary>
    /// Filled by BuildContent; Select goes through it to mark the chosen tab.
    /// </summary>
    private readonly Dictionary<FriendListTab, TabButtonView> _headers = [];
    private readonly Node _headerRequest;
    private readonly Node _headerFindFriends;
    private readonly Node _headerFriends;
    private readonly Node _waitingPanel = new Spinner().Centered().Hidden();
    private readonly Node _btnDeleteResult;
    private FriendListTab _friendListTab;
    /// <summary>
    /// False until Start, so that RefreshSelected leaves the lists alone before then.
    /// </summary>
    private bool _enterdFriendListScene;
    /// <summary>
    /// True means that the find-friends tab stands for the suggestions. It is false just while
    /// WithResults runs its action.
    /// </summary>
    private bool _hasChangeApliedToResult = true;

    public FriendListManager(
        IFriendListApiRecycleViewSide friendListApiRecycle, IFriendListApi api, IFriendListNotification notification,
        PlayerProfile playerProfile, BaseSoundManager sounds, CustomSceneManager scenes) : base(Texts.OlderFriends.Title)
    {
        (_friendListApiRecycle, _api, _playerProfile, _sounds, _scenes) = (friendListApiRecycle, api, playerProfile, sounds, scenes);
        // The lists keep a callback to Bind, which reads the service when a row is filled, so the
        // service field has to be set by then.
        FriendsList = List(() => new FriendRow(scenes.OpenDialog), UserType.Friend);
        InvitesList = List(() => new InviteRow(), UserType.Invite);
        NotFriendsList = List(() => new NotFriendRow(), UserType.NotFriend);
        ResultSet = List(() => new ResultSetRow(), UserType.ResultSet);
        // The dot is given the list of requests to tell whether a new request is already in view.
        TimeToCheck = new TimeToCheck(notification) { RequestsList = InvitesList };
        FriendListSummary = new Label(style: TextStyles.Muted).OneLine();
        _btnDeleteResult = Button.Quiet(Texts.OlderFriends.ClearResults, DeleteResultsSet).WithIcon(Icons.X).Hidden();
        _headerRequest = new Label(Texts.Friends.NoRequestsHint, TextStyles.Muted).OneLine();
        _headerFindFriends = SearchBar();
        _headerFriends = FriendListSummary;
    }

    public RecyclingList<UserRow> FriendsList { get; }

    public RecyclingList<UserRow> InvitesList { get; }

    public RecyclingList<UserRow> NotFriendsList { get; }

    public RecyclingList<UserRow> ResultSet { get; }

    public TimeToCheck TimeToCheck { get; }

    public Label FriendListSummary { get; }

    public FriendListTab SelectedTab => _friendListTab;

    public bool IsWaiting => _waitingPanel.Active;

    public void OnRequestTab()
    {
        Select(FriendListTab.Request);
        _waitingPanel.Active = false;
        ShowOnly(_headerRequest, InvitesList);
        _btnDeleteResult.Active = false;
        RefreshSelected();
        // Besides hiding the dot, this marks the requests as seen, which the service reports to
        // the server at each opening of the tab.
        TimeToCheck.DeactiveIcon();
    }

    public void OnFindFriendsTab()
    {
        Select(FriendListTab.FindFriends);
        // Null hides all four lists; the next call then shows either results or suggestions.
        // Unlike the other tabs, this one leaves the spinner as it is.
        ShowOnly(_headerFindFriends, null);
        ShowResultsOrSuggestions();
        RefreshSelected();
    }

    public void OnFriendsTab()
    {
        Select(FriendListTab.Friends);
        _waitingPanel.Active = false;
        ShowOnly(_headerFriends, FriendsList);
        _btnDeleteResult.Active = false;
        RefreshSelected();
    }

    public void OnClickBackButton()
    {
        _sounds.PlaySimpleClickSound();
        _scenes.Back();
    }

    /// <summary>
    /// The platform's back action and the screen's own share one path, sound included.
    /// </summary>
    protected override void OnBackButton() => OnClickBackButton();

    protected override Node BuildContent()
    {
        var tabs = new (FriendListTab Tab, Engine.Localization.Text Title, Engine.Typography.Glyph Icon, Action Open)[]
        {
            (FriendListTab.Request, Texts.Friends.Requests, Icons.Mail, OnRequestTab),
            (FriendListTab.FindFriends, Texts.Friends.Find, Icons.UserSearch, OnFindFriendsTab),
            (FriendListTab.Friends, Texts.Friends.Mine, Icons.Users, OnFriendsTab),
        };
        foreach (var (tab, title, icon, open) in tabs)
            _headers[tab] = new TabButtonView(title, icon, open);
        // The dot sits on the tab's header rather than in its list, so it can be seen from the
        // other tabs.
        _headers[FriendListTab.Request].Add(TimeToCheck);

        // The lists share one area and ShowOnly picks among them. The results have no empty state,
        // because the suggestions take their place when there are none.
        var lists = new Node
        {
            FriendsList.Hidden(), InvitesList.Hidden(), NotFriendsList.Hidden(), ResultSet.Hidden(),
            Empty(FriendsList, Illustrations.Friends, Texts.Friends.NoFriends, Texts.Friends.NoFriendsHint),
            Empty(InvitesList, Illustrations.Chat, Texts.Friends.NoRequests, Texts.Friends.NoRequestsHint),
            Empty(NotFriendsList, Illustrations.Search, Texts.OlderFriends.NoSuggestions, Texts.OlderFriends.NoSuggestionsHint),
            _waitingPanel,
        };
        return new TabbedPanel(_headers.Values, new Column(12)
        {
            new Node { _headerRequest.Hidden(), _headerFindFriends.Hidden(), _headerFriends.Hidden() },
            lists.Growing(),
        });
    }

    protected override void Start()
    {
        // The service outlives this screen, so each handler added here is taken off again when the
        // screen's lifetime ends.
        _friendListApiRecycle.ResultExtensionIsOver += HideWaitingPanel;
        FriendListSummary.Text = Texts.FriendGame.MAX_FRIEND_LIST.With(Statics.MaxNumberFriendsInFriendList);
        // Has to come before OnFriendsTab below, whose refresh would otherwise be skipped and
        // leave the friends' count unset.
        _enterdFriendListScene = true;
        _friendListApiRecycle.ModificationHasBeenHappen += RefreshTab;
        _friendListApiRecycle.UpdateHasBeenHappen += UpdateTab;
        Lifetime.OnEnd(() =>
        {
            _friendListApiRecycle.ModificationHasBeenHappen -= RefreshTab;
            _friendListApiRecycle.UpdateHasBeenHappen -= UpdateTab;
            _friendListApiRecycle.ResultExtensionIsOver -= HideWaitingPanel;
            // Cleared after the handlers are off, so the event that it raises doesn't reach the
            // ended screen. The next visit starts without old results.
            _friendListApiRecycle.ClearData(UserType.ResultSet);
        });
        OnFriendsTab();
    }

    /// <summary>
    /// Paging is checked on each update; the conditions in RequestNextPage keep that from sending a
    /// request each time.
    /// </summary>
    protected override void Update() => RequestNextPage();

    /// <summary>
    /// The condition asks for a live list as well as an empty one, so the hint of a list on a
    /// hidden tab stays away.
    /// </summary>
    private static EmptyState Empty(RecyclingList<UserRow> list, Engine.Graphics.IPicture picture, Engine.Localization.Text title, Engine.Localization.Text hint) =>
        new EmptyState(picture, title, hint).ShownWhen(() => list.IsLive && list.Count == 0);

    /// <summary>The suggestions give way to the results of a search for as long as there are any.</summary>
    private void ShowResultsOrSuggestions()
    {
        // The count includes the waiting row for a later page, if there is one.
        var hasResults = _friendListApiRecycle.GetCount(UserType.ResultSet) > 0;
        _btnDeleteResult.Active = ResultSet.Active = hasResults;
        NotFriendsList.Active = !hasResults;
    }

    /// <summary>
    /// The tab is stored before the callers refresh, since ConvertFriendTabToUserType reads it to
    /// find the list to count.
    /// </summary>
    private void Select(FriendListTab tab)
    {
        _sounds.PlaySimpleClickSound();
        _friendListTab = tab;
        foreach (var (kind, header) in _headers)
            header.SetState(kind == tab);
    }

    /// <summary>
    /// Compares by reference, so passing null for the list hides all four.
    /// </summary>
    private void ShowOnly(Node header, Node? list)
    {
        foreach (var each in (ReadOnlySpan<Node>)[_headerRequest, _headerFindFriends, _headerFriends])
            each.Active = each == header;
        foreach (var each in (ReadOnlySpan<Node>)[FriendsList, InvitesList, NotFriendsList, ResultSet])
            each.Active = each == list;
    }

    /// <summary>
    /// Requests and friends map to one list each. Find-friends gives NotFriend normally and
    /// ResultSet inside WithResults.
    /// </summary>
    private UserType ConvertFriendTabToUserType() => _friendListTab switch
    {
        FriendListTab.Request => UserType.Invite,
        FriendListTab.Friends => UserType.Friend,
        _ => _hasChangeApliedToResult ? UserType.NotFriend : UserType.ResultSet,
    };

    private RecyclingList<UserRow> ListOf(UserType type) => type switch
    {
        UserType.Friend => FriendsList,
        UserType.Invite => InvitesList,
        UserType.NotFriend => NotFriendsList,
        _ => ResultSet,
    };

    private void RefreshSelected()
    {
        if (_enterdFriendListScene)
            RefreshTab(ConvertFriendTabToUserType());
    }

    /// <summary>Rows were added or removed.</summary>
    private void RefreshTab(UserType type)
    {
        if (type == UserType.ResultSet)
        {
            // Visibility changes just on the find-friends tab; on another tab the results would
            // appear over its list.
            if (_friendListTab == FriendListTab.FindFriends)
                ShowResultsOrSuggestions();
            WithResults(() => SetCount(type));
        }
        else
        {
            SetCount(type);
        }
    }

    /// <summary>
    /// Counts the list that the current tab stands for and ignores the rest. A request that arrives
    /// on the friends tab leaves InvitesList as it is until OnRequestTab refreshes it.
    /// </summary>
    private void SetCount(UserType type)
    {
        if (type == ConvertFriendTabToUserType())
            ListOf(type).Count = _friendListApiRecycle.GetCount(type);
    }

    /// <summary>Rows changed in place: the ones on show are filled again.</summary>
    private void UpdateTab(UserType type)
    {
        if (type == UserType.ResultSet)
            WithResults(() => Redraw(type));
        else
            Redraw(type);
    }

    /// <summary>
    /// The number of rows is unchanged here, so refilling the rows is enough and the count isn't
    /// set.
    /// </summary>
    private void Redraw(UserType type)
    {
        if (type == ConvertFriendTabToUserType())
            ListOf(type).Refresh();
    }

    /// <summary>Runs with the find-friends tab standing for the search results rather than the suggestions.</summary>
    private void WithResults(Action action)
    {
        // SetCount and Redraw compare their type with that of the tab. Without this switch,
        // ResultSet would never match and the results would be neither counted nor redrawn.
        _hasChangeApliedToResult = false;
        try
        {
            action();
        }
        finally
        {
            // Restored even if the action throws; otherwise later changes to the suggestions would
            // be ignored.
            _hasChangeApliedToResult = true;
        }
    }

    /// <summary>
    /// The type is captured in the callback, so the row at an index is looked up in the matching
    /// list of the service.
    /// </summary>
    private RecyclingList<UserRow> List(Func<UserRow> create, UserType type) =>
        new(create, (row, index) => Bind(row, type, index));

    private void Bind(UserRow row, UserType type, int index)
    {
        // A list may be a frame behind the service.
        if (index >= _friendListApiRecycle.GetCount(type))
            return;
        // The model is read from the server's row at each filling, so a key that the service has
        // changed, such as the invite state, shows after a Refresh.
        row.Initialize(UserModel.From(_friendListApiRecycle.GetData(type, index)), new Communication(_api));
    }

    /// <summary>
    /// A named method rather than a lambda, so that the same handler can be removed at the end.
    /// </summary>
    private void HideWaitingPanel() => _waitingPanel.Active = false;
}
