using System.Globalization;
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.Tables.Api;
using Backgammon.Client.Lobby.Tables.Panels;
using Backgammon.Client.Lobby.Tables.Signals;
using Backgammon.Client.Lobby.Tables.State;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Lobby.Tables.Create.AfterCreate;

/// <summary>Carries out what the host does at his table, and follows its second seat.</summary>
public sealed class AfterCreatePanelPresenter(
    IAfterCreatePanelView view,
    ICreateCustomGameParentView side,
    ICustomGameApi api,
    CustomGameSettings settings,
    SignalBus signals,
    TableFeedback feedback,
    AcceptPanelView.Factory confirmations,
    BaseSoundManager sounds)
{
    private bool _kickedUser;

    public void Enable(Lifetime shown)
    {
        view.InitPanel();
        signals.Subscribe<OpponentJoinInCustomRoom>(shown, _ => view.InitPanel());
        signals.Subscribe<OpponentExitTheCustomRoom>(shown, _ => OnOpponentExit());
        signals.Subscribe<InvitationAccepted>(shown, _ =>
        {
            api.SendLeaveCustomGame();
            view.SetActive(false);
        });
    }

    public void StartGame() => feedback.AwaitAnswer(api.SendGameStart());

    public void DeleteGame()
    {
        sounds.PlaySimpleClickSound();
        confirmations.Confirm(Texts.FriendGame.SURE_REMOVE_TABLE, Remove);
    }

    public void KickOpponent()
    {
        _kickedUser = api.SendKickUser();
        feedback.AwaitAnswer(_kickedUser);
        view.SetActiveFriendListButton(_kickedUser);
    }

    public void ShareCode()
    {
        // Whoever gets the code may read other digits than the player does.
        var code = settings.CustomRoomInfo.RoomId.ToString(CultureInfo.InvariantCulture);
        view.ShowSharePanel(Texts.FriendGame.SHARE_CONTENT.With(code, Statics.MarketUrl));
    }

    private void Remove()
    {
        if (api.SendLeaveCustomGame())
        {
            feedback.ShowWaiting();
            return;
        }

        // Without a room to tell, no answer would ever remove the table, and the host could play nowhere else.
        settings.ClearRoomInfo();
        side.ShowPage(CreatePanelState.BeforeCreatePanel);
    }

    private void OnOpponentExit()
    {
        view.InitPanel();
        feedback.HideWaiting();
        if (!_kickedUser)
            feedback.ShowErrorDialogue(title: null, Texts.FriendGame.OPPONENT_LEFT);
        sounds.PlayFoundPlayerSound();
        _kickedUser = false;
    }
}
