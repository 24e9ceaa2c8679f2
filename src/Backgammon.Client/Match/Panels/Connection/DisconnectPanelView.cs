/*
 * Builds the popup for a lost connection and leaves the reconnecting itself to its presenter. The
 * constructor creates the presenter with this view and the seat, tells it whether it may retry,
 * and wires the button to it. BuildContent lays out the same picture, button and row that
 * DisableButton and EnableButton switch between. On enable the presenter is started, and a rejoin
 * at once goes through the same handler as a click.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Match.Hud;
using Backgammon.Client.Match.State;
using Backgammon.Client.Network.Signals;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Rooms;

namespace Backgammon.Client.Match.Panels.Connection;

/// <summary>Says whose connection is lost and how long he has, with a button to reconnect.</summary>
public sealed class DisconnectPanelView : MatchPopup, IDisconnectPanelView
{
    private readonly ConnectionLost _loss;
    private readonly bool _rejoinAtOnce;
    private readonly DisconnectPanelPresenter _presenter;
    private readonly Label _timer = new Label(style: TextStyles.Display).Colored(Palette.Gold).CenterText();
    private readonly Image _wifiLogo = new(Illustrations.NoConnection);
    private readonly Button _reconnect;
    private readonly Row _reconnecting = new(12) { new Icon(Icons.Wifi, color: Palette.Turquoise), new ConnectingTextView() };

    /// <param name="rejoinAtOnce">Reconnects without waiting for the player.</param>
    public DisconnectPanelView(PlayerState seat, ConnectionLost loss, bool rejoinAtOnce = false)
        : base(PanelOrder.Connection)
    {
        (_loss, _rejoinAtOnce) = (loss, rejoinAtOnce);
        _presenter = App.Create<DisconnectPanelPresenter>(this, seat);
        // A kick turns the retries off; a loss for another reason leaves them on.
        _presenter.Retries = loss.Reason != DisconnectReasons.Kick;
        _reconnect = Button.Primary(Texts.Game.Reconnect, _presenter.OnReconnectButtonClicked).WithIcon(Icons.RefreshCw).Large();
        // The button and the connecting row share one place in the stack, so just one of them may
        // be active, and this sets the starting state. It has to follow the assignment of the
        // button, which it touches.
        EnableButton();
    }

    public void UpdateTimer(int time) => _timer.Text = time;

    public void DisableButton() => (_wifiLogo.Picture, _reconnect.Active, _reconnecting.Active) = (Illustrations.Connection, false, true);

    public void EnableButton() => (_wifiLogo.Picture, _reconnect.Active, _reconnecting.Active) = (Illustrations.NoConnection, true, false);

    protected override Node BuildContent() => new Column(Theme.SmallGap)
    {
        _wifiLogo,
        Heading(_loss.LocalPlayer ? Texts.Game.Disconnected : Texts.Game.OpponentDisconnected),
        Line(_loss.Reason == DisconnectReasons.Kick ? Texts.Connection.Kicked : Texts.Game.SecondsToReturn),
        _timer.Sized(null, 64),
        new Stack { _reconnect, _reconnecting.Centered() }.Sized(null, Theme.LargeControlHeight).Spaced(new Insets(Top: Theme.Padding)),
    };

    protected override void OnEnable()
    {
        // Started first, so that a rejoin at once finds the presenter already enabled.
        _presenter.Enable(WhileEnabled);
        if (_rejoinAtOnce)
            _presenter.OnReconnectButtonClicked();
    }
}
