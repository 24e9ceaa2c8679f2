/*
 * Gives the board a scene to live in without the rest of the match, and lets a test release the
 * start itself by calling StartMatch, which raises ChosenOrientation for whoever has subscribed by
 * then.
 */
using System.Numerics;
using Backgammon.Client.Foundation.Screen;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Scenes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Testing.Board;

/// <summary>The match's ground and camera with no HUD. It is its own start gate.</summary>
internal sealed class BareBoardScene(Lazy<CameraView> camera) : Scene, IGameStarter
{
    public event Action? ChosenOrientation;

    public override Vector2 DesignSize => ScreenManager.IsScreenOrientationPortrait ? Viewport.Portrait : Viewport.Landscape;

    /// <summary>
    /// The camera is lazy, so it isn't resolved before the scene is built.
    /// </summary>
    protected override Node Build() => new() { Image.Fill(Backdrops.Ground), camera.Value };

    public void StartMatch() => ChosenOrientation?.Invoke();
}
