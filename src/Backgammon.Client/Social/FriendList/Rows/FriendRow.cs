using Backgammon.Client.Look;
using Backgammon.Client.Social.Friends.Screen;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Social.FriendList.Rows;

/// <summary>A friend, who can be removed after a question.</summary>
public sealed class FriendRow : UserRow, IFriendRow
{
    private readonly Action<Node> _openDialog;

    public FriendRow(Action<Node> openDialog)
    {
        _openDialog = openDialog;
        Add(Button.IconOnly(Icons.UserX, BreakFriendship, Tone.Danger));
    }

    public void SendMoney()
    {
    }

    /// <summary>Asks first. The question is made anew each time, so that it removes the friend of this row and no other.</summary>
    public void BreakFriendship()
    {
        var playerId = PlayerId;
        var panel = new RemoveFriendPanelView();
        panel.Confirmed += () =>
        {
            Communication?.RemoveFriend(playerId);
            panel.Close();
        };
        panel.Canceled += panel.Close;
        _openDialog(panel);
    }
}
