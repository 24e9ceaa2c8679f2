/*
 * Raises one of two events with the id of the buddy held at the click; the row itself sends
 * nothing and leaves any confirmation to the listener.
 */
using Backgammon.Client.Look;

namespace Backgammon.Client.Social.Friends.Rows;

/// <summary>Someone who has asked to be a friend.</summary>
public sealed class RequestRowView : RowView
{
    public RequestRowView()
    {
        Add(Button.Primary(Texts.Friends.Accept, () => AcceptRequestButtonClicked?.Invoke(PlayerID)).WithIcon(Icons.Check));
        Add(Button.IconOnly(Icons.UserX, () => RejectedRequestButtonClicked?.Invoke(PlayerID), Tone.Danger));
    }

    public event Action<int>? AcceptRequestButtonClicked;

    public event Action<int>? RejectedRequestButtonClicked;
}
