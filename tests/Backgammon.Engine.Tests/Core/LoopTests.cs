/*
 * Checks the loop's timing, its resumption of awaits and its signals, with TestHost standing in
 * for the running program. Time passes when a test calls Wait or Step, so a task's state can be
 * read between frames. The await test uses two hosts to show that work stays with the app that
 * began it.
 */
using Backgammon.Engine.Core;
using Backgammon.Testing;

namespace Backgammon.Engine.Tests.Core;

public sealed class LoopTests
{
    [Fact]
    public void TheTimeScaleHoldsBackGameWaitsButNotRealOnes()
    {
        using var host = new TestHost();
        var life = host.App.Lifetime;
        host.App.Clock.TimeScale = 0;
        var (game, physics, real) = (life.Delay(100), life.NextPhysicsStep(), life.DelayRealtime(100));

        host.Wait(1);
        // A whole second passes, but with a scale of 0 none of it counts for the game delay or the
        // physics step.
        Assert.Equal((false, false, true), (game.IsCompleted, physics.IsCompleted, real.IsCompleted));

        host.App.Clock.TimeScale = 1;
        // The game delay starts counting now: 80 ms is enough for a physics step but short of its
        // 100 ms.
        host.Wait(0.08);
        Assert.Equal((false, true), (game.IsCompleted, physics.IsCompleted));
        host.Step();
        Assert.True(game.IsCompleted);
    }

    [Fact]
    public void AnAwaitResumesOnTheLoopOfTheAppThatBeganIt()
    {
        using var other = new TestHost();
        using var host = new TestHost();
        var fromOutside = new TaskCompletionSource();
        var work = Resume();

        // The result is set from a foreign thread, and Join makes sure that has happened before
        // either host steps. The continuation must then wait for its own host, so stepping the
        // other leaves it unfinished.
        var thread = new Thread(fromOutside.SetResult);
        thread.Start();
        thread.Join();
        other.Step();
        Assert.False(work.IsCompleted);

        Assert.Equal((host.App, Environment.CurrentManagedThreadId), host.Complete(work));

        async Task<(GameApp, int)> Resume()
        {
            await fromOutside.Task;
            return (GameApp.Current, Environment.CurrentManagedThreadId);
        }
    }

    [Fact]
    public void SubscribersRunInOrderPastAFailureAndNotAfterTheirLifetime()
    {
        using var host = new TestHost();
        var (bus, life, brief) = (host.App.Signals, host.App.Lifetime, host.App.Lifetime.Child());
        List<string> heard = [];
        bus.Subscribe<string>(life, signal => heard.Add("first " + signal));
        bus.Subscribe<string>(life, _ => throw new InvalidOperationException());
        // Ends the next subscriber's lifetime while the signal is already on its way, so the list
        // of receivers must be checked again during the round.
        bus.Subscribe<string>(life, _ => brief.End());
        bus.Subscribe<string>(brief, signal => heard.Add("ended " + signal));
        bus.Subscribe<string>(life, signal => heard.Add("last " + signal));

        bus.Fire("x");

        // Nothing is stepped after Fire, so the subscribers have run before it returned.
        Assert.Equal(["first x", "last x"], heard);
        Assert.Single(host.TakeExceptions());
    }
}
