/*
 * Shows who sat down at the player's table and runs the countdown into the match. PlayerJoined
 * shows a name at once or queues it while the notice is busy; CloseNotif slides the card out, and
 * AwaitClosed then frees the notice and shows the next name. OpenGamePlayScene is a separate path:
 * it runs a FriendMatchCountdown that covers the screen and loads the match itself.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.Tables.Panels;
using Backgammon.Client.Look;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Shell.TopBar;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.FriendTables.Notification;

/// <summary>
/// Tells a player on another screen that someone sat down at his four-seat table, one name at a time, and counts down into the match
/// when the server has made it. One lives for the whole run.
/// </summary>
public sealed class FriendJoinedNotif : SlidingNotice, IFriendJoinedNotice
{
    private readonly CustomSceneManager _scenes;
    private readonly BaseSoundManager _sounds;
    private readonly Lazy<TopMenuController> _topBar;
    private readonly IAnalytics _analytics;
    /// <summary>
    /// Names that came while the notice was busy, shown in order of arrival, one for each card
    /// closed.
    /// </summary>
    private readonly Queue<string> _joinedPlayer = new();
    private readonly Label _txtJoinedPlayerName = new Label(style: TextStyles.Amount).OneLine();
    private readonly FriendMatchCountdown _waiting = new();
    private Lifetime? _countdown;

    public FriendJoinedNotif(
        CustomSceneManager scenes, BaseSoundManager sounds, Lazy<TopMenuController> topBar, IAnalytics analytics,
        OpenScreens screens, Lifetime lifetime)
    {
        (_scenes, _sounds, _topBar, _analytics) = (scenes, sounds, topBar, analytics);
        screens.Register(this, lifetime);
    }

    /// <summary>
    /// Stays true while the card slides out, so a name that arrives then is queued and doesn't
    /// replace the text of a card still in sight.
    /// </summary>
    public bool IsShowingNotif { get; private set; }

    public bool AreYouAdmin { get; private set; }

    public string ShownName => _txtJoinedPlayerName.Text.ToString();

    public bool IsCountdownShown => _waiting.Active;

    public string CountdownText => _waiting.Shown;

    public void PlayerJoined(string name, bool areYouAdmin)
    {
        // Set before the queue check, so it reflects the latest call even when that call's name is
        // still waiting.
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
        // The match is already open, so there is nothing to count down to.
        if (_scenes.GetActiveScene() == Statics.SceneNames.GamePlay)
            return;
        // The countdown is a child of the app's root, not of this card, so it can cover any
        // screen. It is added on first use and kept there for later runs.
        if (_waiting.Parent is null)
            App.Root.Add(_waiting);
        // Restart gives each run a new lifetime in place of the last. Run waits 1 second and then
        // 1 before each of 4 numbers, so the match loads about 5 seconds after this call. The fee
        // is passed as a function because it is read only then; with no FriendRoom it is 0.
        _waiting.Run(Lifetime.Restart(ref _countdown), () => Statics.FriendRoom?.Variables.GetInt(FriendMatchKeys.EntranceFee) ?? 0, _analytics).Forget();
    }

    public void CloseWaiting() => _waiting.Hide();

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
        // Waits for the card to become inactive, since showing the next name earlier would change
        // it in mid-slide.
        await Lifetime.Until(() => !Active);
        IsShowingNotif = false;
        if (_joinedPlayer.TryDequeue(out var next))
            Show(next);
    }
}
