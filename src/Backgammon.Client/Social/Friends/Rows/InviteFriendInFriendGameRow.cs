/*
 * Keeps an invite button and a label in one box of fixed size, so that swapping them does not
 * change the row's width.
 */
using Backgammon.Client.Look;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Social.Friends.Rows;

/// <summary>A friend who can be asked to the player's table.</summary>
public sealed class InviteFriendInFriendGameRow : RowView
{
    private readonly Button _invite;
    private readonly Label _sent =
        new Label(Texts.Friends.Invited, TextStyles.Strong).Colored(Palette.Gold).OneLine().CenterText().Hidden();

    public InviteFriendInFriendGameRow()
    {
        _invite = Button.Primary(Texts.Friends.InviteToTable, () => InviteFriendToGameButtonClicked?.Invoke(PlayerID));
        Add(new Node { _invite, _sent }.Sized(112, Theme.ControlHeight));
    }

    public event Action<int>? InviteFriendToGameButtonClicked;

    /// <summary>
    /// The two flags are opposites: true brings back the button, and false puts the label in its
    /// place.
    /// </summary>
    public void SetActiveInvitationButton(bool activeState) => (_invite.Active, _sent.Active) = (activeState, !activeState);
}
