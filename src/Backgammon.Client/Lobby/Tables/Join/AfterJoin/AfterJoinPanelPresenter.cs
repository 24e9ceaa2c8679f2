using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Lobby.Tables.Api;
using Backgammon.Client.Lobby.Tables.Panels;
using Backgammon.Client.Lobby.Tables.Signals;
using Backgammon.Client.Lobby.Tables.State;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Lobby.Tables.Join.AfterJoin;

/// <summary>Fills the guest's page, and gives up his seat when he leaves or accepts another.</summary>
public sealed class AfterJoinPanelPresenter(
    IAfterJoinPanelView view,
    IJoinCustomGameParentView side,
    ICustomGameApi api,
    CustomGameSettings settings,
    SignalBus signals,
    TableFeedback feedback,
    BaseSoundManager sounds)
{
    public void Enable(Lifetime shown)
    {
        var table = settings.CustomRoomInfo;
        view.UpdatePlayersInfoPanel(new AfterJoinPlayersPanelModel(table.Admin, table.Opp));
        signals.Fire(new RoomJoined());
        view.UpdateView(new AfterJoinPanelModel(table.Terms, table.RoomId));
        signals.Subscribe<InvitationAccepted>(shown, _ => api.SendLeaveCustomGame());
    }

    public void Leave()
    {
        sounds.PlaySimpleClickSound();
        if (api.SendLeaveCustomGame())
        {
            feedback.ShowWaiting();
            return;
        }

        // Without a room to tell, no answer would ever free the seat, and the player could not leave it.
        settings.ClearRoomInfo();
        side.ShowPage(JoinPanelState.TablesPanel);
    }
}
