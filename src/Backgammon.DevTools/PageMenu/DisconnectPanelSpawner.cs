/*
 * Listens on the signal bus while enabled and puts a popup over the scene when the connection is
 * lost or cannot be made. The popup listens on the same bus and closes itself on Reconnect, so the
 * spawner keeps no field for it.
 */
using Backgammon.Client;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Match.Hud;
using Backgammon.Client.Network.Signals;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.DevTools.PageMenu;

/// <summary>Covers the page menu with one notice from the loss of the connection until it is back.</summary>
public sealed class DisconnectPanelSpawner(SignalBus signals) : Node
{
    protected override void OnEnable()
    {
        SortOrder = Modal.Layer;
        signals.Subscribe<ConnectionLost>(WhileEnabled, _ => Show());
        signals.Subscribe<ConnectionFailed>(WhileEnabled, _ => Show());
    }

    private void Show()
    {
        // Both signals can arrive during one outage; an open panel is left in place rather than
        // stacked, while a closed one does not count.
        if (!Children.OfType<DisconnectPanel>().Any(panel => panel.IsOpen))
            Add(new DisconnectPanel(signals));
    }

    private sealed class DisconnectPanel(SignalBus signals) : MatchPopup(default)
    {
        protected override Node BuildContent() =>
            new Column(Theme.Padding) { new Image(Illustrations.NoConnection), Heading(Texts.Connection.LostTitle) };

        protected override void OnEnable() => signals.Subscribe<Reconnect>(WhileEnabled, _ => Exit());
    }
}
