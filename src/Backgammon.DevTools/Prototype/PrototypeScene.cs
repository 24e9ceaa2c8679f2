/*
 * Builds the prototype's screen as a stack of backdrop, camera view, game node and notices. The
 * scene keeps no state of its own: each panel's visibility comes from a delegate that reads the
 * game's flags, so the game doesn't have to call the scene. The flags are set in Gamemanager's
 * turn code, and the result panels lead back into it through RestartGame.
 */
using Backgammon.Client;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Scenes;
using Backgammon.Engine.Widgets;

namespace Backgammon.DevTools.Prototype;

/// <summary>The prototype board game on a screen of its own, with its notices and the way to play again.</summary>
public sealed class PrototypeScene(Gamemanager game) : Scene
{
    public const string SceneName = "prototype";

    protected override Node Build() => new Stack
    {
        Image.Fill(Backdrops.Ground),
        game.Camera,
        game,
        new Panel { new Label(Texts.Proto.NoMove, TextStyles.Heading).OneLine() }.Trimmed()
            .Aligned(Align.Start, Align.Center).Spaced(new Insets(Start: 120))
            .ShownWhen(() => game.IsNoMoveShown && !game.IsNoMoveOnComputersSide).Unmirrored(),
        new Panel { new Label(Texts.Proto.NoMove, TextStyles.Heading).OneLine() }.Trimmed()
            .Aligned(Align.End, Align.Center).Spaced(new Insets(End: 120))
            .ShownWhen(() => game.IsNoMoveShown && game.IsNoMoveOnComputersSide).Unmirrored(),
        Result(Texts.Proto.Won, () => game.HasWon),
        Result(Texts.Proto.Lost, () => game.HasLost),
    };

    /// <summary>
    /// Takes a function, not a bool, because the panel is built while HasWon and HasLost are still
    /// false and must follow the change.
    /// </summary>
    private Panel Result(Backgammon.Engine.Localization.Text title, Func<bool> shown) => new Panel
    {
        new Column(Theme.Padding)
        {
            new Label(title, TextStyles.Title).OneLine().Colored(Palette.Gold),
            Button.Primary(Texts.Proto.Restart, game.RestartGame).Large(),
        }.With(column => column.CrossAlign = Align.Center),
    }.Trimmed().Aligned(Align.Center, Align.Center).ShownWhen(shown);
}
