/*
 * Offers one button, which raises the id of whichever buddy the row holds when it is pressed.
 */
using Backgammon.Client.Look;

namespace Backgammon.Client.Social.Friends.Rows;

/// <summary>A friend, who can be removed.</summary>
public sealed class FriendRowView : RowView
{
    public FriendRowView() => Add(Button.IconOnly(Icons.UserMinus, () => FriendRemoveButtonClicked?.Invoke(PlayerID)));

    public event Action<int>? FriendRemoveButtonClicked;
}
