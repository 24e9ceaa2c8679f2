/*
 * Fills the host's friend list and sends the invitations he picks. The list asks for each row
 * through RowShown, and Fill loads the friend at that index and wires the row's button on first
 * use. A click is checked against the friend's state before Invite sends anything. The set of
 * invited ids outlives the rows and decides which buttons are active, so a change to it is
 * followed by Redraw.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.Tables.Signals;
using Backgammon.Client.Lobby.Tables.State;
using Backgammon.Client.Social.Chat.Services;
using Backgammon.Client.Social.Friends.Rows;
using Backgammon.Client.Social.Friends.Service;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Protocol.Friends;

namespace Backgammon.Client.Lobby.Tables.Invitations;

/// <summary>Lets the host of a table invite a friend to it, and runs the screen's chat back end for every player.
/// It is active for the whole visit to the tables' screen.</summary>
public sealed class FriendListPresenter(
    FriendListView view, IInvitationFriendToCustomGameNetwork invitations, CustomGameSettings settings, SignalBus signals,
    CustomSceneManager scenes, BaseSoundManager sounds, IChatServiceFactory chatServices) : Node
{
    /// <summary>
    /// A reused row passes through Fill many times. Without this set each pass would add a handler,
    /// and one click would send several invitations.
    /// </summary>
    private readonly HashSet<InviteFriendInFriendGameRow> _wiredRows = [];

    /// <summary>Those whose invitation is still running. Rows are reused, so they can't remember it.</summary>
    private readonly HashSet<int> _invited = [];

    public void Open()
    {
        scenes.OpenDialog(view);
        Redraw();
        sounds.PlaySimpleClickSound();
    }

    public void Close() => view.Close();

    protected override void Start()
    {
        chatServices.RunFor(Lifetime);
        view.RowShown += Fill;
        Lifetime.Listen(h => invitations.FriendListHasBeenUpdated += h, h => invitations.FriendListHasBeenUpdated -= h, Redraw);
        // Once the player accepts a seat elsewhere, his own list of friends to invite closes.
        signals.Subscribe<InvitationAccepted>(Lifetime, _ => Close());
    }

    /// <summary>
    /// Invite relies on this assignment to refresh the buttons even when the number of friends is
    /// unchanged.
    /// </summary>
    private void Redraw() => view.List.Count = invitations.FriendsData.Count;

    private void Fill(InviteFriendInFriendGameRow row, int index)
    {
        // Must precede the next line, which reads the PlayerID set here. Rows 0, 2 and 4 get the
        // normal background, which stripes the list.
        row.Initialize(invitations.FriendsData[index], isNormalBackground: int.IsEvenInteger(index));
        row.SetActiveInvitationButton(!_invited.Contains(row.PlayerID));
        if (_wiredRows.Add(row))
            row.InviteFriendToGameButtonClicked += playerId => OnInviteClicked(playerId, row.UserState);
    }

    private void OnInviteClicked(int playerId, string? state)
    {
        // Just these two states are refused; any other, null included, goes on to Invite.
        if (state == BuddyStates.InGame)
            LocalizationManager.ShowLocalizedToast(Texts.Toast.INV_Cant_Be_Sended_Because_Player_Is_InGame);
        else if (state == BuddyStates.Offline)
            LocalizationManager.ShowLocalizedToast(Texts.Toast.INV_Cant_Be_Sended_Because_Player_Is_Offline);
        else
            Invite(playerId).Forget();
    }

    private async Task Invite(int playerId)
    {
        _invited.Add(playerId);
        Redraw();
        invitations.InviteFriendToCustomGame(settings.CustomRoomInfo.RoomId, playerId);
        Close();
        sounds.PlaySimpleClickSound();
        LocalizationManager.ShowLocalizedToast(Texts.Toast.Send_Invitation_Friend_To_Custom_Game);

        // The invited friend's pop-up counts down from the same setting, so the button returns at
        // about the time the invitation runs out.
        await Lifetime.Wait(Statics.InvitationTimerDurtion);
        _invited.Remove(playerId);
        Redraw();
    }
}
