/*
 * Shows an invitation and sends the player's answer, or a refusal when time runs out, through
 * IFriendListNotification. ShowNotification stores the invitation and starts CountDown, which
 * slides the notice in and drains the ring frame by frame. Accept, Decline and ResetInvitation all
 * end in Close, which stops the countdown and frees the notice for the next invitation.
 * IsNotificationOver is the gate between them: it is false from the moment an invitation is shown
 * until Close.
 */
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.Tables.Panels;
using Backgammon.Client.Look;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Social.FriendList.Service;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Lobby.FriendTables.Notification;

/// <summary>
/// An invitation to a seat at a friend's four-seat table, on any screen but the match and the loading screen, with a ring that empties
/// until it is declined for the player. One shows at a time: any other is declined at once.
/// </summary>
public sealed class FriendGameInviteNotification : SlidingNotice
{
    private const float AvatarSize = 72;

    private readonly Label _txtPlayerName = new Label(style: TextStyles.Amount).OneLine();
    private readonly Label _txtFeeEntrance = new Label(style: TextStyles.Strong).OneLine();
    private readonly Image _imgAvatar = new() { Width = AvatarSize, Height = AvatarSize };
    private readonly CountdownRing _avatarFilter = new() { Width = AvatarSize + 12, Height = AvatarSize + 12 };
    private readonly IFriendListNotification _friendListNotification;
    private readonly PlayerProfile _playerProfile;
    private readonly CustomSceneManager _scenes;
    private readonly GameApp _app;
    /// <summary>
    /// Lives as long as one invitation's countdown; Close ends it, and the next invitation replaces
    /// it.
    /// </summary>
    private Lifetime? _countdown;

    /// <summary>Listens from the start, for the rest of the run: the notice is hidden between invitations.</summary>
    public FriendGameInviteNotification(
        IFriendListNotification friendListNotification, PlayerProfile playerProfile, CustomSceneManager scenes, GameApp app)
    {
        (_friendListNotification, _playerProfile, _scenes, _app) = (friendListNotification, playerProfile, scenes, app);
        _friendListNotification.InvitationHasBeenArrived += ShowNotification;
        _friendListNotification.ResetCommandHasExecuted += ResetInvitation;
    }

    public bool IsNotificationOver { get; private set; } = true;

    /// <summary>
    /// Keeps the last invitation after the notice closes, so IsNotificationOver, not a null here,
    /// tells whether one is on show.
    /// </summary>
    public InvitationData? Invitation { get; private set; }

    public float RingFill => _avatarFilter.FillAmount;

    public void ShowNotification(InvitationData invitation)
    {
        var scene = _scenes.GetActiveScene();
        if (IsNotificationOver && scene is not (Statics.SceneNames.GamePlay or Statics.SceneNames.Loading))
        {
            _countdown?.End();
            Invitation = invitation;
            _txtFeeEntrance.Text = invitation.EntranceFee;
            _txtPlayerName.Text = invitation.ManagerName;
            _imgAvatar.Picture = Statics.GetAvatar(invitation.AvatarCode);
            IsNotificationOver = false;
            // Runs unawaited on a fresh lifetime, so this event handler returns at once and the
            // countdown can be ended apart from the notice.
            CountDown(Lifetime.Restart(ref _countdown)).Forget();
        }
        else if (scene != Statics.SceneNames.Loading)
        {
            // Reached when another invitation is on show or a match is being played. On the
            // loading screen the invitation is neither shown nor answered.
            _friendListNotification.DeclineInvitationToFriendGame(invitation.ManagerId);
        }
    }

    public void Accept()
    {
        if (Invitation is not { } invitation)
            return;

        // Coins are checked before the level, so a player short of both hears only about the
        // coins. Having exactly the fee, or exactly the lowest level, is enough.
        if (_playerProfile.Coin < invitation.EntranceFee)
        {
            Decline();
            LocalizationManager.ShowLocalizedToast(Texts.FriendGame.NEED_COIN, invitation.EntranceFee);
        }
        else if (_playerProfile.Level >= invitation.MinLevelEntry)
        {
            _friendListNotification.AcceptInvitationToFriendGame(invitation.RoomId, invitation.ManagerId, invitation.PlayerIndex);
        }
        else
        {
            Decline();
            LocalizationManager.ShowLocalizedToast(Texts.FriendGame.NEED_LVL, invitation.MinLevelEntry);
        }

        // The refusing branches have already closed through Decline; the accepting one relies on
        // this call.
        Close();
    }

    public void Decline()
    {
        if (Invitation is { } invitation)
            _friendListNotification.DeclineInvitationToFriendGame(invitation.ManagerId);
        Close();
    }

    /// <summary>A table's game is starting: the invitation shown is void.</summary>
    public void ResetInvitation()
    {
        // Closes without sending an answer, unlike Decline.
        if (!IsNotificationOver)
            Close();
    }

    /// <summary>
    /// The services' events hold this notice through its handlers, so both are taken off when it is
    /// destroyed.
    /// </summary>
    protected override void OnDestroy()
    {
        _friendListNotification.InvitationHasBeenArrived -= ShowNotification;
        _friendListNotification.ResetCommandHasExecuted -= ResetInvitation;
    }

    protected override Node BuildContent() => new Row(Theme.Padding)
    {
        new Node { _avatarFilter, _imgAvatar.Centered() },
        new Column(4) { _txtPlayerName, new Label(Texts.OlderFriends.InvitesYou), _txtFeeEntrance }.Sized(300, null),
        Button.Primary(Texts.Friends.JoinTable, Accept).WithIcon(Icons.Dices),
        Button.Quiet(Texts.Friends.NotNow, Decline),
    }.With(row => row.CrossAlign = Align.Center);

    private async Task CountDown(Lifetime countdown)
    {
        SlideIn();
        _avatarFilter.Active = true;
        _avatarFilter.FillAmount = 1;
        var total = (float)Statics.TimeoutInviteFriendToFriendGame;
        // Time is summed from the clock's frame steps. With a total of 10 seconds, 2.5 elapsed
        // gives a fill of 0.75; the last step may overshoot, say to 10.1, and CountdownRing clamps
        // the negative fill to 0.
        for (var elapsed = 0f; elapsed <= total;)
        {
            await countdown.EndOfFrame();
            elapsed += _app.Clock.DeltaTime;
            _avatarFilter.FillAmount = 1 - elapsed / total;
        }

        _avatarFilter.Active = false;
        // No answer in time counts as a refusal, and Decline also closes the notice.
        Decline();
    }

    private void Close()
    {
        // Ends the lifetime on which CountDown awaits its frames, so an invitation already
        // answered is not declined again when its time would have run out.
        _countdown?.End();
        SlideOut();
        IsNotificationOver = true;
    }
}
