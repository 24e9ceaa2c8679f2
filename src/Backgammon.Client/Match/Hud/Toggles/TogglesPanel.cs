using Backgammon.Client.Look;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Match.Hud.Toggles;

/// <summary>The two switches. Auto-move's stays hidden until the sides have passed each other.</summary>
public sealed class TogglesPanel : Panel
{
    public TogglesPanel(IGameState state)
    {
        var autoRoll = new AutoRollView(state);
        AutoMove = App.Create<AutoMoveView>(autoRoll.Presenter);
        (Padding, ClipRadius) = (Insets.Symmetric(Theme.Padding, 0), Theme.PanelRadius);
        Add(new Column { autoRoll, AutoMove }.With(rows => rows.Justify = Align.Center));
    }

    public AutoMoveView AutoMove { get; }
}
