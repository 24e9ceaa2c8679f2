/*
 * Shows one friend with either an invite button or a message on what became of the invitation.
 * Initialize picks between the two from the model's flags each time the row is bound. Invite looks
 * at the friend's state at the moment of the click, then either tells by a toast why he can't come
 * or sends the table's terms through the Communication that Initialize was given.
 */
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Look;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Social.FriendList.Rows;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Lobby.FriendTables.FriendRow;

/// <summary>A friend who can be invited to the player's four-seat table while he is online, and what became of the invitation.</summary>
public sealed class InviteFriendToGameRow : UserRow
{
    private readonly FriendGameData _friendGameData;
    private readonly Label _message = new Label(style: TextStyles.Muted).OneLine();
    private readonly Node _invite;

    public InviteFriendToGameRow(FriendGameData friendGameData)
    {
        _friendGameData = friendGameData;
        _invite = Button.Primary(Texts.Friends.InviteToTable, Invite).WithIcon(Icons.Send);
        AddRange([_message, _invite]);
    }

    public bool IsInviteShown => _invite.Active;

    public Label Message => _message;

    public override void Initialize(IUserModel model, Communication communication)
    {
        base.Initialize(model, communication);
        if (model is not InviteFriendToFriendGameModel friend)
            return;

        // Exactly one of button and message shows: the button while both flags are false, the
        // message once either is true. If both are true, the text for an accepted invitation wins.
        _invite.Active = !friend.IsInviteHasBeenSended && !friend.IsInviteAccepted;
        _message.Active = !_invite.Active;
        // These two fixed texts stand in the tables, exactly in Persian, since an English player could not read them.
        _message.Text = friend.IsInviteAccepted ? Texts.OlderFriends.InviteAccepted : Texts.OlderFriends.InviteSent;
    }

    public void Invite()
    {
        switch (UserState)
        {
            case UserState.Busy:
                LocalizationManager.ShowLocalizedToast(Texts.Toast.IS_PLAYING);
                break;
            case UserState.Offline:
                LocalizationManager.ShowLocalizedToast(Texts.Toast.IS_OFFLINE);
                break;
            default:
                // The terms are read at the click, not when the row was bound, so the invitation
                // carries what FriendGameData holds now.
                var data = _friendGameData;
                Communication?.InviteFriendToFriendGame(
                    PlayerId,
                    new InvitationData(data.MinLevelEntry, data.EntranceFee, data.AvatarCode, data.RoomId, data.ManagerName, data.ManagerId, 0));
                LocalizationManager.ShowLocalizedToast(Texts.Toast.REQ_SENT);
                break;
        }
    }
}
