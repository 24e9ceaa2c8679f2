/*
 * Adds an accept and a decline button to the shared player row; both act through the row's
 * Communication, so they do nothing before Initialize has run.
 */
using Backgammon.Client.Look;

namespace Backgammon.Client.Social.FriendList.Rows;

/// <summary>Someone who asks to be a friend.</summary>
public sealed class InviteRow : UserRow, IInviteRow
{
    public InviteRow()
    {
        Add(Button.Primary(Texts.Friends.Accept, Accept).WithIcon(Icons.Check));
        Add(Button.IconOnly(Icons.UserX, Decline, Tone.Danger));
    }

    public void Accept() => Communication?.AcceptInvite(PlayerId);

    public void Decline() => Communication?.DeclineInvite(PlayerId);
}
