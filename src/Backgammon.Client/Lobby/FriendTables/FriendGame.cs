/*
 * Sets up the screen and keeps the state that its forms, searches and seats share. Start
 * subscribes to the room events, resets both tabs and then takes up a table already joined.
 * Requests go out through Send; direct answers come back to HandleFriendMatchResponse, while
 * joining, seat changes and departures come as room events. Room and HowYouLeaved carry the state
 * between them: Room is null whenever the player has no table, and IsCurrentUserAdmin compares his
 * id with seat 1.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Lobby.Tables.Create;
using Backgammon.Client.Lobby.Tables.Panels;
using Backgammon.Client.Look;
using Backgammon.Client.Match.Panels;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Shell;
using Backgammon.Client.Social.FriendList.Service;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.FriendTables;

/// <summary>
/// The older four-seat friend tables: a manager creates a table, friends join it by its code, from the public list or by invitation,
/// two teams of two sit down with bots in the empty seats, and the manager swaps teams, removes players and starts the match.
/// </summary>
public sealed partial class FriendGame : MenuScene, IFriendGameScreen
{
    public const int DefaultEntrance = 1000;

    private readonly IFriendListNetwork _network;
    private readonly IFriendTableRooms _rooms;
    private readonly IFriendListApiRecycleViewSide _friendList;
    private readonly FriendGameData _friendGameData;
    private readonly PlayerProfile _profile;
    private readonly PlayerData _playerData;
    private readonly CustomSceneManager _scenes;
    private readonly BaseSoundManager _sounds;
    private readonly IAnalytics _analytics;
    private readonly WaitingPanelView _waiting = new();
    private readonly AlarmDialog _alarm = new();
    private readonly Tabs _tabs;
    private readonly Node _createPanel = new();
    private readonly Node _joinPanel = new();
    /// <summary>
    /// The panel of the tab now open, or null before the first SelectTab.
    /// </summary>
    private Node? _lastPanel;
    /// <summary>
    /// False until the first SelectTab, which keeps the opening of the screen free of a click
    /// sound.
    /// </summary>
    private bool _flagSceneOpened;

    public FriendGame(
        IFriendListNetwork network, IFriendTableRooms rooms, IFriendListApiRecycleViewSide friendList, FriendGameData friendGameData,
        PlayerProfile profile, PlayerData playerData, CustomSceneManager scenes, BaseSoundManager sounds, IAnalytics analytics,
        OpenScreens screens) : base(Texts.FourSeats.Title)
    {
        (_network, _rooms, _friendList, _friendGameData) = (network, rooms, friendList, friendGameData);
        (_profile, _playerData, _scenes, _sounds, _analytics) = (profile, playerData, scenes, sounds, analytics);
        _tabs = new Tabs([Texts.FourSeats.Create, Texts.FourSeats.Join], index => SelectTab((Tab)index), selected: (int)Tab.Join);
        // Made here, not with the manager's panel, because IsStartShown and UpdateSeats use it for
        // members too.
        _startButton = Button.Primary(Texts.FriendGame.Start, StartGame).WithIcon(Icons.Dices).Hidden();
        // Unregistered and deaf to its rooms, the screen would never hear the answers to its own requests, and its wait would never lift.
        screens.Register(this, Lifetime);
    }

    /// <summary>The two tabs of the screen.</summary>
    public enum Tab
    {
        /// <summary>
        /// The values are positions in the tab bar, so they must keep the order of the captions
        /// given to Tabs.
        /// </summary>
        Create = 0,
        Join = 1,
    }

    public Tab SelectedTab { get; private set; } = Tab.Join;

    public int EntranceValue { get; private set; } = DefaultEntrance;

    public int MinLevelEntry { get; private set; } = 1;

    /// <summary>
    /// Zero until a round count is chosen; Create then fills in the default.
    /// </summary>
    public int NumberRoundsToWins { get; private set; }

    public bool IsTablePrivate { get; private set; }

    /// <summary>
    /// Set by OnTableJoined and cleared by OnOwnLeave; LeaveThen waits for the null.
    /// </summary>
    public FriendTableRoom? Room { get; private set; }

    public bool GameStarted { get; private set; }

    /// <summary>How the player last left, or came to, a table.</summary>
    public LeaveKind HowYouLeaved { get; private set; } = LeaveKind.Unknown;

    public bool IsWaiting => _waiting.Active;

    /// <summary>
    /// Without a table, Player gives 0, so the null check keeps that 0 from being compared with a
    /// profile's id.
    /// </summary>
    public bool IsCurrentUserAdmin() => Room is not null && Player(PlayerType.Player1) == _profile.PlayerId;

    /// <summary>The creation form is for VIP players; a manager keeps his table in its place.</summary>
    public void CheckVip()
    {
        // A manager's table stands where the form would be, so neither the form nor the lock may
        // appear.
        if (IsCurrentUserAdmin())
            return;
        var isVip = _playerData.CheckPlayerIsVip();
        CreationForm.Active = isVip;
        _vipLock.Active = !isVip;
    }

    public void HandleFriendMatchResponse(ParamObject answer)
    {
        // Comes first, so the wait is lifted for any answer, even one whose status has no case
        // below.
        _waiting.Hide();
        switch (answer.GetText(FriendMatchKeys.Status))
        {
            case FriendMatchStatuses.NotEnoughLevel:
                Alarm(Texts.FriendGame.MIN_LVL_NEEDED.With(answer.GetInt(FriendMatchKeys.MinLevelEntry)));
                break;
            case FriendMatchStatuses.Info:
                ShowSearchResult(answer);
                EntranceValue = answer.GetInt(FriendMatchKeys.EntranceFee);
                break;
            case FriendMatchStatuses.GameHasBeenStarted:
                Alarm(Texts.FriendGame.GAME_STARTED_ERROR);
                break;
            case FriendMatchStatuses.NotReachMinPopulationToStart:
                Alarm(Texts.FriendGame.MIN_PLAYER.With(answer.GetInt(FriendMatchKeys.MinNumberPlayerToStart)));
                break;
            case FriendMatchStatuses.NotExist:
                Alarm(Texts.FriendGame.NOT_FOUND_TABLE);
                break;
            case FriendMatchStatuses.NotEnoughCoin:
                TopBar.OpenNotEnoughCoinDialog();
                break;
            case FriendMatchStatuses.Full:
                Alarm(Texts.FriendGame.FULL_DESC);
                break;
        }
    }

    protected override Node BuildContent()
    {
        // One layer below the dialogs, so a question or alarm is drawn above the waiting overlay.
        AddRange([_waiting.With(overlay => overlay.SortOrder = Modal.Layer - 1), _startCountdown]);
        // The LockPanel takes the place of the empty node in _vipLock, so CheckVip switches the
        // real lock from here on. The table panels start hidden and wait for OnTableJoined.
        _createPanel.AddRange([CreationForm, _vipLock = App.Create<LockPanel>(), ManagerTable.Hidden()]);
        _joinPanel.AddRange([SearchPanel, MemberTable.Hidden()]);
        return new Column(Theme.Padding)
        {
            _tabs.Sized(420, Theme.LargeControlHeight).Aligned(Align.Center),
            new Node { _createPanel.Hidden(), _joinPanel.Hidden() }.Growing(),
        };
    }

    protected override void Start()
    {
        _rooms.TableJoined += OnTableJoined;
        _rooms.VariablesChanged += OnVariablesChanged;
        _rooms.UserLeft += OnUserLeft;
        // The handlers are taken off with the screen, or the room service would go on calling one
        // that has ended.
        Lifetime.OnEnd(() =>
        {
            _rooms.TableJoined -= OnTableJoined;
            _rooms.VariablesChanged -= OnVariablesChanged;
            _rooms.UserLeft -= OnUserLeft;
        });
        // Must come before OnTableJoined, since a full reset hides both table panels and would
        // undo what that method shows.
        DefaultPanel(isFullReset: true);
        if (_rooms.Joined is { } table)
            OnTableJoined(table);
    }

    protected override void OnBackButton() => OnClickBack();

    /// <summary>
    /// Gives 0 both without a table and for a seat held by a bot, so callers test for 0 only.
    /// </summary>
    private int Player(PlayerType seat) => Room?.Variables.GetInt(FriendGameUtils.VariableOf(seat)) ?? 0;

    private void SelectTab(Tab tab)
    {
        if (_flagSceneOpened)
            _sounds.PlaySimpleClickSound();
        _flagSceneOpened = true;
        SelectedTab = tab;
        _tabs.Select((int)tab);
        // Hiding comes before showing, so choosing the open tab again still ends with its panel
        // visible: the same node goes to false and then to true.
        _lastPanel?.Active = false;
        _lastPanel = tab == Tab.Create ? _createPanel : _joinPanel;
        _lastPanel.Active = true;
        if (tab == Tab.Create)
            CheckVip();
        else if (PublicList.IsLive && PublicList.Rows.Count > 0)
            PublicList.Refresh();
    }

    private void DefaultPanel(bool isFullReset)
    {
        EntranceValue = Foundation.Settings.Statics.MinEntranceValue;
        SelectTab(Tab.Join);
        if (isFullReset)
        {
            ShowCreationForm();
            (SearchPanel.Active, MemberTable.Active) = (true, false);
            // Stays hidden until ShowSearchResult has a table to show.
            SearchResult.Active = false;
            PublicList.ResetRecycleList();
        }

    }

    private void Alarm(Text description)
    {
        // An alarm often ends a request, and the overlay would otherwise stay up behind it.
        _waiting.Hide();
        _alarm.SetText(null, description);
        _scenes.OpenDialog(_alarm);
    }

    private void Ask(Text title, Text question, Text confirmation, Action onConfirmed)
    {
        var dialog = new TableQuestionDialog(title, question, confirmation);
        dialog.Confirmed += () =>
        {
            // Closes before going on, because the next step may open a dialog of its own, such as
            // the coin dialog after a retried join. Canceling only closes.
            dialog.Close();
            onConfirmed();
        };
        dialog.Canceled += dialog.Close;
        _scenes.OpenDialog(dialog);
    }

    private void Send(string command, params (string Key, ParamValue Value)[] parameters)
    {
        var request = new ParamObject { [FriendMatchKeys.Command] = command };
        // Parameters are written after the command and in order, so if a key came twice the later
        // value would win.
        foreach (var (key, value) in parameters)
            request[key] = value;
        _network.SendFriendMatchRequest(request);
    }
}
