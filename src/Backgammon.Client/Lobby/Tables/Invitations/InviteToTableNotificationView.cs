/*
 * Shows who is inviting, two answer buttons and a bar for the time left, in a notice that slides
 * in and out. It decides nothing: clicks are raised as events, and the presenter supplies the
 * progress and closes it.
 */
using Backgammon.Client.Lobby.Tables.Panels;
using Backgammon.Client.Lobby.Tables.Widgets;
using Backgammon.Client.Look;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Protocol.Friends;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.Tables.Invitations;

/// <inheritdoc cref="IInviteToTableNotificationView"/>
public sealed class InviteToTableNotificationView : SlidingNotice, IInviteToTableNotificationView
{
    private readonly PlayerPortrait _portrait = new(64);
    private readonly Label _name = new Label(style: TextStyles.Amount).OneLine();
    private readonly ProgressBar _timer = new() { Color = Palette.Brass, Height = 14 };

    public event Action? AcceptButtonPressed;

    public event Action? RejectButtonPressed;

    public void UpdateView(SendInvitationResponse invitation)
    {
        // The portrait takes a TablePlayer, so one is made from the invitation's details just for
        // display.
        _portrait.Show(
            new TablePlayer("", invitation.RoomManagerName, invitation.ManagerLevel, invitation.ManagerAvatarCode, invitation.IsVIP));
        _name.Text = invitation.RoomManagerName;
        // Comes last, so that the previous inviter's name and portrait are not seen sliding in.
        SlideIn();
    }

    public void UpdateTimerProgress(float progress) => _timer.Value = progress;

    public void Close() => SlideOut();

    /// <summary>
    /// The buttons raise their events with a null check, so a click with no subscriber does
    /// nothing.
    /// </summary>
    protected override Node BuildContent() => new Column(12)
    {
        new Row(Theme.Padding)
        {
            _portrait,
            new Column { _name, new Label(Texts.Friends.InvitesYou) }.Sized(260, null),
            Button.Primary(Texts.Friends.JoinTable, () => AcceptButtonPressed?.Invoke()).WithIcon(Icons.Dices),
            Button.Quiet(Texts.Friends.NotNow, () => RejectButtonPressed?.Invoke()),
        },
        _timer,
    };
}
