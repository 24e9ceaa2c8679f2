using Backgammon.Client.Lobby.Tables.Panels;
using Backgammon.Client.Lobby.Tables.Widgets;
using Backgammon.Client.Look;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.Tables.Watcher;

/// <summary>Shows who has sat down at the player's table, with a button that leads there.</summary>
public sealed class OpponentJoinNotifView : SlidingNotice, IOpponentJoinNotifView
{
    private readonly OpponentJoinNotifPresenter _presenter;
    private readonly PlayerPortrait _portrait = new(64);
    private readonly TextFlag _name = new() { Color = Palette.Gold };

    public OpponentJoinNotifView()
    {
        _presenter = App.Create<OpponentJoinNotifPresenter>(this);
        _presenter.Enable();
    }

    public void EnterNotifPanel(TablePlayer opponent)
    {
        _portrait.Show(opponent);
        _name.Setup(opponent.Flag, opponent.Name);
        SlideIn();
    }

    public void ExitNotifPanel() => SlideOut();

    protected override Node BuildContent() => new Row(Theme.Padding)
    {
        _portrait,
        new Column { _name, new Label(Texts.FriendGame.OpponentJoined) }.Sized(240, null),
        Button.Primary(Texts.FriendGame.GoToTable, _presenter.OpenTable),
        Button.IconOnly(Icons.X, ExitNotifPanel),
    };

    protected override void Update()
    {
        if (_presenter.IsOutdated)
            ExitNotifPanel();
    }
}
