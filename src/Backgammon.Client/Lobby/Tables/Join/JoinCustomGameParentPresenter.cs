/*
 * Turns a pressed join button into a request to the server, and the server's answer into a change
 * of page. CustomGameSettings holds the seat: Join reads it to decide whether to ask at all,
 * OnResult records the room in it, and GiveUpSeat clears it. The ways of losing a seat meet in
 * GiveUpSeat, which also brings back the list. Everything is subscribed in Enable and bound to the
 * lifetime passed there.
 */
using Backgammon.Client.Lobby.Tables.Api;
using Backgammon.Client.Lobby.Tables.Panels;
using Backgammon.Client.Lobby.Tables.Signals;
using Backgammon.Client.Lobby.Tables.State;
using Backgammon.Client.Network.Connection;
using Backgammon.Engine.Core;
using Backgammon.Engine.Localization;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.Tables.Join;

/// <summary>Asks for a seat at the table whose button was pressed, and handles the answers and every way of losing the seat.</summary>
public sealed class JoinCustomGameParentPresenter(
    IJoinCustomGameParentView view,
    ICustomGameApi api,
    CustomGameSettings settings,
    GameServerConnection connection,
    SignalBus signals,
    TableFeedback feedback,
    LeaveCustomGameView.Factory leavePrompts)
{
    public void Enable(Lifetime shown)
    {
        shown.Listen<Action<JoinCustomGameResultDto>>(h => api.JoinCustomGameResult += h, h => api.JoinCustomGameResult -= h, OnResult);
        shown.Listen(h => api.JoinCustomGameFullCapacityError += h, h => api.JoinCustomGameFullCapacityError -= h, OnFull);
        shown.Listen(h => api.JoinCustomGameMinLevelError += h, h => api.JoinCustomGameMinLevelError -= h, OnMinLevelError);
        shown.Listen(h => api.JoinCustomGameCoinError += h, h => api.JoinCustomGameCoinError -= h, feedback.ShowCoinErrorDialogue);
        shown.Listen(h => api.CustomGameDeleted += h, h => api.CustomGameDeleted -= h, () => OnRemoved(title: null));
        shown.Listen(h => api.AdminKickedYou += h, h => api.AdminKickedYou -= h, () => OnRemoved(Texts.FriendGame.WARNING));
        // The flag is ignored and no message is shown. GiveUpSeat checks for itself that the local
        // player sits as a guest, so the event does nothing to a host.
        shown.Listen<Action<bool>>(h => api.OpponentLeftTheRoom += h, h => api.OpponentLeftTheRoom -= h, _ => GiveUpSeat());
        signals.Subscribe<JoinButtonClicked>(shown, click => Join(click.RoomId));
        // An accepted invitation first gives up the present table on the server, then returns this
        // side to the list.
        signals.Subscribe<InvitationAccepted>(shown, _ =>
        {
            api.SendLeaveCustomGame();
            view.SetActive(true);
        });
    }

    private void Join(int roomId)
    {
        // A creator has to remove his own table first, so he gets the prompt instead of a request.
        // A player who already has a guest's seat matches neither branch, and his click is
        // dropped.
        if (settings.IsAdmin)
        {
            leavePrompts.Create(Texts.FriendGame.YOU_ARE_MANAGER, isAdmin: true);
        }
        else if (!settings.IsOpponent)
        {
            Log.Info($"Join to {roomId}");
            feedback.ShowWaiting();
            api.SendJoinCustomGame(roomId);
        }
    }

    private void OnResult(JoinCustomGameResultDto result)
    {
        if (!result.Success)
        {
            Warn(Texts.FriendGame.ERROR_JOINING_ROOM);
            // Reopening the page, not just showing it, makes the list load again from the client's
            // rooms.
            view.RefreshPage(JoinPanelState.TablesPanel);
            return;
        }

        feedback.HideWaiting();
        // The game code doubles as the room's id, as it does in TableViewModel. The room is
        // recorded before the page that depends on it opens.
        settings.OnRoomJoined(result, connection.ClientInstance.GetRoomById(result.GameCode));
        view.ShowPage(JoinPanelState.AfterJoinPanel);
    }

    private void OnFull() => Warn(Texts.FriendGame.FULL_DESC);

    private void OnMinLevelError() => Warn(Texts.FriendGame.MIN_LVL_ERROR);

    private void Warn(Text message) => feedback.ShowErrorDialogue(Texts.FriendGame.WARNING, message);

    private void OnRemoved(Text? title)
    {
        if (GiveUpSeat())
            feedback.ShowErrorDialogue(title, Texts.FriendGame.MANAGER_REMOVED_YOU);
    }

    /// <summary>
    /// Returns true only if there was a guest's seat to give up, so OnRemoved stays silent for a
    /// player who had none.
    /// </summary>
    private bool GiveUpSeat()
    {
        if (!settings.IsOpponent)
            return false;
        settings.ClearRoomInfo();
        feedback.HideWaiting();
        view.ShowPage(JoinPanelState.TablesPanel);
        return true;
    }
}
