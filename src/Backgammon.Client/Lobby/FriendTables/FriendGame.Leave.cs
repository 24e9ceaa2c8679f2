/*
 * Takes the player out of a table and decides what he sees next. LeaveRoom records the reason in
 * HowYouLeaved and asks the room service to leave; the UserLeft event then brings OnUserLeft to
 * OnOwnLeave, which clears Room and picks the panel by that reason. LeaveThen waits for Room to
 * become null before its next step, which lets a create or join be retried after leaving.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Lobby.FriendTables;

public sealed partial class FriendGame
{
    private Lifetime? _afterLeave;

    /// <summary>Leaves the table, and carries on once the room is gone.</summary>
    public void LeaveThen(Action next)
    {
        if (Room is not { } table)
        {
            next();
            return;
        }

        // The role must be read now, since IsCurrentUserAdmin is false once Room is null.
        LeaveRoom(IsCurrentUserAdmin() ? LeaveKind.ManagerLeftHimself : LeaveKind.MemberLeftHimself, table);
        ContinueAfterLeave(Lifetime.Restart(ref _afterLeave), next).Forget();
    }

    /// <summary>The manager closes his table, after a question.</summary>
    public void RemoveTable() => Ask(Texts.FourSeats.Remove, Texts.FriendGame.SURE_REMOVE_TABLE, Texts.FourSeats.Remove, () =>
    {
        // Runs only after the manager confirms; the next table starts again from 1000.
        EntranceValue = DefaultEntrance;
        _friendList.ResetAllInviteStateRecycleViewSide();
        LeaveThen(() => { });
    });

    /// <summary>A member leaves the table, after a question.</summary>
    public void ExitTable()
    {
        _friendList.ResetAllInviteStateRecycleViewSide();
        Ask(Texts.FriendGame.ATTENTION, Texts.FriendGame.SURE_LEAVE_TABLE, Texts.FourSeats.Leave, () => LeaveThen(() => { }));
    }

    public void OnClickBack()
    {
        // A member has to leave his table first and stays on the screen for the question. A
        // manager goes back without leaving it, and Start takes the table up again if
        // _rooms.Joined still holds it.
        if (Room is not null && !IsCurrentUserAdmin())
        {
            ExitTable();
            return;
        }

        _rooms.LeaveMainRoom();
        _sounds.PlaySimpleBackSound();
        _scenes.Back();
    }

    /// <summary>A player sits at one table at a time: he is asked to leave this one, and the step is tried again once he has.</summary>
    private void AskToLeaveFirst(FriendTableRoom current, Action retry) =>
        Ask(Texts.FriendGame.ATTENTION, Texts.FriendGame.ALREADY_JOINED_WANT_LEAVE.With(current.Id), Texts.FourSeats.Leave, () => LeaveThen(retry));

    private void LeaveRoom(LeaveKind how, FriendTableRoom table)
    {
        // Recorded before the leave is asked for, because OnOwnLeave reads it when the event
        // comes.
        HowYouLeaved = how;
        _waiting.Show(Texts.FriendGame.PLEASE_WAIT);
        _rooms.Leave(table);
    }

    private async Task ContinueAfterLeave(Lifetime wait, Action next)
    {
        await wait.Until(() => Room is null);
        next();
    }

    private void OnUserLeft(FriendTableRoom room, int userId)
    {
        // Once the match has been made, departures no longer change this screen.
        if (room != Room || GameStarted)
            return;

        if (userId == _profile.PlayerId)
        {
            OnOwnLeave();
        }
        else if (IsCurrentUserAdmin())
        {
            room.Users.Remove(userId);
            // Seats are zeroed before UpdateSeats, which then shows a bot there and marks the
            // former player's invitation as not accepted.
            foreach (var seat in FriendGameUtils.Seats.Where(seat => Player(seat) == userId))
                room.Variables[FriendGameUtils.VariableOf(seat)] = 0;
            UpdateSeats([.. FriendGameUtils.Seats.Select(FriendGameUtils.VariableOf)], isAnnounced: false);
        }
        else if (userId == Player(PlayerType.Player1))
        {
            // Without its manager the table is over, so a member leaves too. The departure of
            // another member needs nothing here.
            LeaveRoom(LeaveKind.ManagerLeft, room);
        }
    }

    private void OnOwnLeave()
    {
        Statics.FriendRoom = null;
        // Must be null before the panels are chosen, or CheckVip would still see a manager and
        // return early.
        Room = null;
        _waiting.Hide();
        (ManagerTable.Active, MemberTable.Active) = (false, false);
        switch (HowYouLeaved)
        {
            // Joined is still the reason only when the player didn't ask to leave himself.
            case LeaveKind.Joined:
                Alarm(Texts.FriendGame.MANAGER_REMOVED_YOU);
                ShowSearchPanel();
                break;
            case LeaveKind.MemberLeftHimself:
                ShowSearchPanel();
                break;
            case LeaveKind.ManagerLeft:
                Alarm(Texts.FriendGame.MANAGER_REMOVED_TABLE);
                ShowSearchPanel();
                break;
            case LeaveKind.ManagerLeftHimself:
                ShowCreationForm();
                if (SelectedTab == Tab.Join && _codeField.Value.Trim().Length > 0)
                    JoinByCode();
                break;
        }
    }

    private void ShowSearchPanel()
    {
        SelectTab(Tab.Join);
        (SearchPanel.Active, CreationForm.Active) = (true, true);
        // SelectTab calls CheckVip only for the Create tab, so the form and the lock are settled
        // here.
        CheckVip();
    }
}
