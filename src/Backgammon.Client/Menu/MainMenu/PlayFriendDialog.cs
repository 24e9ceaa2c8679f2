using System.Globalization;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Menu.MainMenu;

/// <summary>Starts a search for one player, by his id. The two meet when each has searched for the other.</summary>
public sealed class PlayFriendDialog() : DialogueView(Texts.MainMenu.PlayByIdTitle)
{
    private readonly TextField _friendId = new(Texts.MainMenu.FriendId, Icons.Hash) { IsNumeric = true, MaxLength = 9 };

    /// <summary>Raised with the friend's id once the dialog has closed.</summary>
    public event Action<int>? Requested;

    protected override Node Build()
    {
        _friendId.Submitted += _ => OnBtnSendPlayFriendRequest_Click();
        return new Column(Theme.Padding)
        {
            new Image(Illustrations.Friends),
            new Label(Texts.MainMenu.PlayByIdHint.With(App.Get<PlayerProfile>().PlayerId)),
            _friendId,
            new Row { Button.Primary(Texts.MainMenu.Start, OnBtnSendPlayFriendRequest_Click) },
        };
    }

    private void OnBtnSendPlayFriendRequest_Click()
    {
        _friendId.HasError = !int.TryParse(_friendId.Value, NumberStyles.None, CultureInfo.InvariantCulture, out var id) || id == 0;
        if (_friendId.HasError)
            return;
        Close();
        Requested?.Invoke(id);
    }
}
