/*
 * Runs the invitation pop-up from arrival to answer. An invitation starts a countdown whose
 * lifetime doubles as the sign that the pop-up is showing. Running out, refusing and accepting all
 * pass through Hide, which ends it. Accepting also opens the tables' scene, waits until that
 * screen can hear an answer, and only then asks for the seat.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.Tables.Signals;
using Backgammon.Client.Lobby.Tables.State;
using Backgammon.Client.Social.Friends.Service;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Friends;

namespace Backgammon.Client.Lobby.Tables.Invitations;

/// <summary>Shows one invitation at a time on any menu screen, and takes the player to the table if he accepts.</summary>
public sealed class InviteToTableNotificationPresenter(
    IInviteToTableNotificationView view, IInvitationFriendToCustomGameNetwork invitations, CustomGameSettings settings, SignalBus signals,
    CustomSceneManager scenes, BaseSoundManager sounds, GameApp app, Lifetime lifetime)
{
    private Lifetime? _countdown;
    private Lifetime? _acceptance;
    private int _inviterRoomID;
    private bool _isListening;

    private bool IsShowing => _countdown is { HasEnded: false };

    private bool IsInMatch => scenes.GetActiveScene() == Statics.SceneNames.GamePlay || settings.CustomRoomInfo.IsGameStarted;

    /// <summary>Listens from now on, for the rest of the run.</summary>
    public void Start()
    {
        // A second subscription would handle each click twice.
        if (_isListening)
            return;

        _isListening = true;
        invitations.InvitationResponseReceived += OnInvitationResponseReceived;
        view.AcceptButtonPressed += () => Accept().Forget();
        view.RejectButtonPressed += Answer;
    }

    private void OnInvitationResponseReceived(SendInvitationResponse invitation)
    {
        // An invitation that arrives now is dropped, not queued.
        if (IsShowing || IsInMatch)
            return;

        _inviterRoomID = invitation.RoomID;
        view.UpdateView(invitation);
        CountDown(lifetime.Restart(ref _countdown), Statics.InvitationTimerDurtion).Forget();
    }

    private async Task CountDown(Lifetime countdown, float seconds)
    {
        view.UpdateTimerProgress(1);
        // A match may begin meanwhile, and a click on the pop-up must not take the player out of it.
        for (var elapsed = 0f; elapsed < seconds && !IsInMatch;)
        {
            await countdown.EndOfFrame();
            elapsed += app.Clock.DeltaTime;
            // With 10 seconds in all and 2.5 elapsed, the bar gets (10 - 2.5) / 10 = 0.75.
            view.UpdateTimerProgress((seconds - elapsed) / seconds);
        }

        Hide();
    }

    private async Task Accept()
    {
        // Copied before the wait, because Answer ends the countdown and a new invitation may then
        // overwrite the field.
        var roomId = _inviterRoomID;
        Answer();
        scenes.OpenScene(Statics.SceneNames.ExclusiveGame);
        await lifetime.Restart(ref _acceptance).Until(() => app.Scenes.Active is CustomGame { IsInCustomGame: true });
        // Fired before the request below, so that a guest's page gives up its present seat first.
        signals.Fire(new InvitationAccepted());
        invitations.AcceptInviteFriendToCustomGame(roomId);
    }

    private void Answer()
    {
        Hide();
        sounds.PlaySimpleClickSound();
    }

    private void Hide()
    {
        view.Close();
        // Makes IsShowing false, which lets the next invitation in.
        _countdown?.End();
    }
}
