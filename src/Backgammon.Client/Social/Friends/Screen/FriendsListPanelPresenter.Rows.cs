/*
 * Carries out what the row buttons ask for. Adding a friend goes through HasRoom and then straight
 * to the api, while a removal first stores the id and opens a dialog, whose confirmation sends it.
 * Both ways end in Run, which redraws and shows a toast only if the server agreed.
 */
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Social.Friends.Rows;
using Backgammon.Client.Social.Friends.Service;
using Backgammon.Engine.Core;
using Backgammon.Engine.Localization;

namespace Backgammon.Client.Social.Friends.Screen;

public sealed partial class FriendsListPanelPresenter
{
    /// <summary>
    /// Rows that already have their handlers; Fill checks it, since wiring a reused row twice would
    /// send each request twice.
    /// </summary>
    private readonly HashSet<RowView> _wiredRows = [];
    /// <summary>
    /// Written when the dialog opens and read only on confirmation; each dialog has its own field,
    /// so the two cannot mix up their ids.
    /// </summary>
    private int _playerToRemoveID;
    private int _requestToRemoveID;

    /// <summary>
    /// Turns a refusal by the buddy service into false and a log line; other exceptions pass
    /// through to the caller.
    /// </summary>
    private static async Task<bool> Succeeds(Task operation)
    {
        try
        {
            await operation;
            return true;
        }
        catch (BuddyRequestException refusal)
        {
            Log.Warning($"The buddy list was not changed: {refusal.Message}");
            return false;
        }
    }

    private void Wire(RowView row)
    {
        switch (row)
        {
            case FriendRowView friend:
                friend.FriendRemoveButtonClicked += id => Confirm(removeFriendPanel, id, out _playerToRemoveID);
                break;
            case RequestRowView request:
                request.AcceptRequestButtonClicked += Accept;
                request.RejectedRequestButtonClicked += id => Confirm(removeRequestPanel, id, out _requestToRemoveID);
                break;
            case FindFriendRowView found:
                found.SendFriendshipInvitationButtonClicked += SendRequest;
                break;
        }
    }

    private void Accept(int playerId)
    {
        sounds.PlaySimpleClickSound();
        if (HasRoom(otherwise: Texts.Toast.FriendList_Is_Full_Request_Reject))
            Run(api.AcceptRequest(playerId), Texts.Toast.Accept_Friendship_Request).Forget();
    }

    private void SendRequest(int playerId)
    {
        sounds.PlaySimpleClickSound();
        if (HasRoom(otherwise: Texts.Toast.FriendsList_Is_Full_Request_Fail))
            Run(api.SendFriendshipRequest(playerId), Texts.Toast.Player_Search_ByID_HasBeen_Sent).Forget();
    }

    /// <summary>
    /// The limit itself counts as full: with a limit of 50, 49 friends pass and 50 show the given
    /// toast.
    /// </summary>
    private bool HasRoom(TextKey otherwise)
    {
        if (api.FriendsData.Count < Statics.MaxNumberFriendsInFriendList)
            return true;

        LocalizationManager.ShowLocalizedToast(otherwise);
        return false;
    }

    private void Confirm(RemovalPanelView panel, int playerId, out int pending)
    {
        pending = playerId;
        scenes.OpenDialog(panel);
        sounds.PlaySimpleClickSound();
    }

    /// <summary>
    /// Called once for each panel, from Start. The delegate reads the pending id when it runs, not
    /// when it is attached, so one subscription serves every later dialog.
    /// </summary>
    private void OnConfirmed(RemovalPanelView panel, Func<Task> remove)
    {
        panel.Canceled += Hide;
        panel.Confirmed += () =>
        {
            Hide();
            remove().Forget();
        };

        void Hide()
        {
            panel.Close();
            sounds.PlaySimpleClickSound();
        }
    }

    /// <summary>
    /// The operation has already been started by the caller; this only waits for its outcome. A
    /// refusal leaves the list as it is and shows no toast.
    /// </summary>
    private async Task Run(Task operation, TextKey done)
    {
        if (!await lifetime.Await(Succeeds(operation)))
            return;

        Redraw();
        LocalizationManager.ShowLocalizedToast(done);
    }
}
