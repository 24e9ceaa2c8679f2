using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.Tables.Panels;
using Backgammon.Client.Look;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Shell.TopBar;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Requests;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.FriendTables.Notification;

/// <summary>
/// Tells a player on another screen that someone sat down at his four-seat table, one name at a time, and counts down into the match
/// when the server has made it. One lives for the whole run.
/// </summary>
public sealed class FriendJoinedNotif : SlidingNotice, IFriendJoinedNotice
{
    private const string CountdownStart = "5";

    private readonly CustomSceneManager _scenes;
    private readonly BaseSoundManager _sounds;
    private readonly Lazy<TopMenuController> _topBar;
    private readonly IAnalytics _analytics;
    private readonly Queue<string> _joinedPlayer = new();
    private readonly Label _txtJoinedPlayerName = new Label(style: TextStyles.Amount).OneLine();
    private readonly Label _txtCountDown = new(Text.Digits(CountdownStart), TextStyles.Display);
    private readonly Node _waiting;
    private Lifetime? _countdown;

    public FriendJoinedNotif(
        CustomSceneManager scenes, BaseSoundManager sounds, Lazy<TopMenuController> topBar, IAnalytics analytics,
        OpenScreens screens, Lifetime lifetime)
    {
        (_scenes, _sounds, _topBar, _analytics) = (scenes, sounds, topBar, analytics);
        _waiting = new Node
        {
            new Panel(Theme.DialogRadius) { new Column(Theme.Padding) { new Label(Texts.FourSeats.Starting).OneLine(), _txtCountDown.CenterText() } }
                .Trimmed().Centered(),
        }.With(panel => (panel.SortOrder, panel.TakesPointer, panel.Active) = (Modal.Layer, true, false));
        screens.Register(this, lifetime);
    }

    public bool IsShowingNotif { get; private set; }

    public bool AreYouAdmin { get; private set; }

    public string ShownName => _txtJoinedPlayerName.Text.ToString();

    public bool IsCountdownShown => _waiting.Active;

    public string CountdownText => _txtCountDown.Text.ToString();

    public void PlayerJoined(string name, bool areYouAdmin)
    {
        AreYouAdmin = areYouAdmin;
        if (IsShowingNotif)
        {
            _joinedPlayer.Enqueue(name);
            return;
        }

        Show(name);
    }

    public void CloseNotif()
    {
        SlideOut();
        AwaitClosed().Forget();
    }

    public void OpenCustomTable()
    {
        CloseNotif();
        _topBar.Value.LeaveChatRoom();
        _sounds.PlaySimpleClickSound();
        _scenes.OpenScene(Statics.SceneNames.ExclusiveGame);
    }

    public void OpenGamePlayScene()
    {
        WaitingPanel.Instance?.DisplayWaitingDialog(false);
        if (_scenes.GetActiveScene() != Statics.SceneNames.GamePlay)
            CountDown(Lifetime.Restart(ref _countdown)).Forget();
    }

    public void CloseWaiting()
    {
        _waiting.Active = false;
        _txtCountDown.Text = Text.Digits(CountdownStart);
    }

    protected override Node BuildContent() => new Row(Theme.Padding)
    {
        new Column(4) { _txtJoinedPlayerName, new Label(Texts.FourSeats.Joined) }.Sized(280, null),
        Button.Primary(Texts.FriendGame.GoToTable, OpenCustomTable).WithIcon(Icons.Dices),
        Button.IconOnly(Icons.X, CloseNotif),
    }.With(row => row.CrossAlign = Align.Center);

    private void Show(string name)
    {
        IsShowingNotif = true;
        _txtJoinedPlayerName.Text = name;
        _sounds.PlayJoinedPlayerSound();
        SlideIn();
    }

    /// <summary>Once the card is out of sight, the next name waiting takes its place.</summary>
    private async Task AwaitClosed()
    {
        await Lifetime.Until(() => !Active);
        IsShowingNotif = false;
        if (_joinedPlayer.TryDequeue(out var next))
            Show(next);
    }

    private async Task CountDown(Lifetime countdown)
    {
        if (_waiting.Parent is null)
            App.Root.Add(_waiting);
        await countdown.Wait(1);
        _waiting.Active = true;
        for (var number = FriendGame.CountdownFrom; number >= 1; number--)
        {
            await countdown.Wait(1);
            _txtCountDown.Text = Text.Digits($"{number}");
        }

        Statics.LastSelectedLeague = LeagueType.Friend;
        Statics.GameMode = GameMode.Online;
        Statics.EnableSpecialGamePlay = false;
        _analytics.Send(new AnalyticsEvent.Resource(
            AnalyticsEvent.ResourceFlow.Sink, ItemIds.CoinItem, Statics.FriendRoom?.Variables.GetInt(FriendMatchKeys.EntranceFee) ?? 0,
            "continuity", "startFriendGame"));
        App.Scenes.Load(Statics.SceneNames.GamePlay);
        await countdown.Wait(1);
        CloseWaiting();
    }
}
