using Backgammon.Client.Look;

namespace Backgammon.Client.Social.Friends.Rows;

/// <summary>A player who was found by his id, and can be asked.</summary>
public sealed class FindFriendRowView : RowView
{
    public FindFriendRowView() =>
        Add(Button.Primary(Texts.Friends.Add, () => SendFriendshipInvitationButtonClicked?.Invoke(PlayerID)).WithIcon(Icons.UserPlus));

    public event Action<int>? SendFriendshipInvitationButtonClicked;
}
