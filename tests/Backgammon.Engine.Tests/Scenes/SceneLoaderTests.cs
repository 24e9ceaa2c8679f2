/*
 * Checks what a change of scene destroys and when an asynchronous load takes effect. Start
 * registers Keeper for the whole app and Service for the scene "first" alone, so leaving that
 * scene must end one and spare the other. Both begin a wait in their constructor, whose task shows
 * whether their lifetime was cancelled.
 */
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Scenes;
using Backgammon.Testing;

namespace Backgammon.Engine.Tests.Scenes;

public sealed class SceneLoaderTests
{
    private interface IRole;

    [Fact]
    public void ASceneTakesItsServicesAndTheirWorkWithItButNotTheAppsNodes()
    {
        using var host = Start();
        host.Open("first");
        var (service, keeper) = (host.Find<Service>(), host.Find<Keeper>());
        // The service is also found by the interface it implements, and it is the same instance.
        Assert.Same(service, host.Get<IRole>());

        host.Open("second");
        Assert.True(service.IsDestroyed && service.Work.IsCanceled);
        Assert.Empty(host.FindAll<Service>());
        Assert.True(keeper.IsLive && !keeper.Work.IsCompleted);

        host.Open("first");
        // Coming back builds a new service, since the old one was destroyed with its scene.
        Assert.NotSame(service, host.Find<Service>());
    }

    [Fact]
    public void AnAsynchronousLoadWaitsForItsActivation()
    {
        using var host = Start();
        host.Open("first");
        var load = host.App.Scenes.LoadAsync("second");
        load.AllowActivation = false;

        host.Wait(1);
        // Without leave to activate, the load stops at 0.9 and the old scene stays, however long
        // the wait.
        Assert.Equal(("first", 0.9f), (host.SceneName, load.Progress));

        load.AllowActivation = true;
        host.Step();
        Assert.Equal(("second", true), (host.SceneName, load.IsDone));
        Assert.Throws<ArgumentException>(() => host.App.Scenes.Load("third"));
    }

    private static TestHost Start() => new(services =>
    {
        services.Setup<Keeper>();
        services.AddScene<Blank>("first").Setup<Service>();
        services.AddScene<Blank>("second");
    });

    private sealed class Blank : Scene
    {
        protected override Node Build() => new();
    }

    private sealed class Service(Lifetime lifetime) : Node, IRole
    {
        /// <summary>
        /// Sixty seconds outlast the test, so this task can end early just by cancellation.
        /// </summary>
        public Task Work { get; } = lifetime.Wait(60);
    }

    private sealed class Keeper(Lifetime lifetime) : Node
    {
        public Task Work { get; } = lifetime.Wait(60);
    }
}
