using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Match.Hud.Toggles;

/// <summary>The two switches. Until auto-move is offered, its row says when it will be.</summary>
public sealed class TogglesPanel : Panel
{
    public TogglesPanel(IGameState state)
    {
        var autoRoll = new AutoRollView(state);
        AutoMove = App.Create<AutoMoveView>(autoRoll.Presenter);
        var promise = new Stack
        {
            new Divider().Aligned(null, Align.Start),
            new Row(12)
            {
                new Icon(Icons.FastForward, color: Palette.Line),
                new Column(-3)
                {
                    new Label(Texts.Game.AutoMove, TextStyles.Strong).Colored(Palette.Mist).OneLine(),
                    new Label(Texts.Game.AutoMoveLater, TextStyles.Caption with { Size = 13 }).OneLine(),
                }.Growing().Aligned(null, Align.Center).With(lines => lines.Alpha = 0.7f),
            },
        }.ShownWhen(() => !AutoMove.Active && Statics.AutoMoveAuthority);

        (Padding, ClipRadius) = (Insets.Symmetric(Theme.Padding, 0), Theme.PanelRadius);
        Add(new Column { autoRoll, AutoMove, promise.Growing() }.With(rows => rows.Justify = Align.Center));
    }

    public AutoMoveView AutoMove { get; }
}
