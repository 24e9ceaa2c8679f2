/*
 * Stacks the layers of the match screen and picks its design size by the screen's orientation.
 */
using System.Numerics;
using Backgammon.Client.Foundation.Screen;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.Panels;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Scenes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Match;

/// <summary>The screen of one match, with all its rounds.</summary>
public sealed class GameScene(CameraView camera, GameLayers layers, GameStarter starter) : Scene
{
    public override Vector2 DesignSize => ScreenManager.IsScreenOrientationPortrait ? Viewport.Portrait : Viewport.Landscape;

    /// <summary>
    /// The order is back to front: the ground lies under the board's camera, the HUD over the
    /// board, and the panels come last so that they cover the rest.
    /// </summary>
    protected override Node Build() => new Stack { Image.Fill(Backdrops.Ground), camera, layers.Hud, starter, layers.Panels };
}
