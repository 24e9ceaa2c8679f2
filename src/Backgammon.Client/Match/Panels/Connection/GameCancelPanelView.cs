using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Match.Hud;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Match.Panels.Connection;

/// <summary>Says that the match is off, and leads back to the menu.</summary>
public sealed class GameCancelPanelView(IWindow window) : MatchPopup(PanelOrder.Canceled)
{
    protected override Node BuildContent() => new Column(Theme.SmallGap)
    {
        new Image(Illustrations.EmptyTable),
        Heading(Texts.Game.Canceled),
        Line(Texts.Game.CanceledDetail),
        Button.Primary(Texts.Game.BackToMenu, OnExitClicked).Large().Spaced(new Insets(Top: Theme.Padding)),
    };

    private void OnExitClicked()
    {
        // Left upright, the next match would lay its board out upright beside a HUD that enters in landscape.
        window.TurnMatch(portrait: false);
        App.Scenes.Load(Statics.SceneNames.MainMenu);
    }
}
