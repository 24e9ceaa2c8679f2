using Backgammon.Engine.Scenes;
using Timer = Backgammon.Client.Match.Turns.Timer;

namespace Backgammon.DevTools.Simulator;

/// <summary>Binds a local match against the bot in a scene, in place of the network. The scene brings its own match state.</summary>
public static class SimulatorInstaller
{
    public static SceneBindings AddSimulator(this SceneBindings scene) =>
        scene.Bind<SimulatorOptions>().Bind<Timer>().Bind<FakeGameLoop>().Bind<OfflineMatchApi>();
}
