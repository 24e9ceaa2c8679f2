/*
 * Checks when the hooks of a node run and when the work tied to it ends. Probe nodes write each
 * hook call to a list shared with the test, so one list shows the order across parent and child.
 * Showing a node runs a whole frame before it returns, which is why start, physics, update and
 * late calls are there without a Step. The pool and the spans of a node's tasks are checked
 * against the same rules.
 */
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Testing;

namespace Backgammon.Engine.Tests.Nodes;

public sealed class LifeCycleTests
{
    [Fact]
    public void HooksRunInAFixedOrder()
    {
        using var host = new TestHost();
        List<string> calls = [];

        host.Show(new Probe("parent", calls) { new Probe("child", calls) }).Destroy();

        // A parent wakes before its child but is enabled after it. On destruction the whole tree
        // is disabled before the first node is destroyed.
        Assert.Equal(
            [
                "parent wake", "child wake", "child enable", "parent enable", "parent start", "child start",
                "parent physics", "child physics", "parent update", "child update", "parent late", "child late",
                "parent disable", "child disable", "parent destroy", "child destroy",
            ],
            calls);
    }

    [Fact]
    public void AHiddenNodeWakesWhenFirstShownAndOnlyThen()
    {
        using var host = new TestHost();
        List<string> calls = [];
        var shown = false;
        // While the condition is false not even Awake runs. Hiding and showing the node later
        // repeats enable and disable, but neither wake nor start.
        host.Show(new Probe("it", calls) { VisibleWhen = () => shown });
        Assert.Empty(calls);

        foreach (var next in new[] { true, false, true })
        {
            shown = next;
            host.Step();
        }

        // Frame hooks come once a frame and would bury the calls that matter here.
        calls.RemoveAll(call => call is "it physics" or "it update" or "it late");
        Assert.Equal(["it wake", "it enable", "it start", "it disable", "it enable"], calls);
    }

    [Fact]
    public void WorkEndsWithTheSpanItWasStartedIn()
    {
        using var host = new TestHost();
        var node = host.Show(new Node());
        // The delays are in milliseconds and the wait below in seconds: 0.5 s completes the 500
        // but not the 900, which Destroy then cancels.
        var (whileEnabled, whileAlive, tooLong) = (node.WhileEnabled.Delay(500), node.Lifetime.Delay(500), node.Lifetime.Delay(900));

        node.Active = false;
        node.Active = true;
        // WhileEnabled has to be read again after the return, as the earlier span ended when the
        // node was switched off.
        var afterReturn = node.WhileEnabled.Delay(100);
        host.Wait(0.5);
        node.Destroy();

        Assert.True(whileEnabled.IsCanceled && tooLong.IsCanceled);
        Assert.True(whileAlive.IsCompletedSuccessfully && afterReturn.IsCompletedSuccessfully);
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn()
    {
        using var host = new TestHost();
        List<string> calls = [];

        // The faulty node comes first, so the probe's update shows that the frame went on past the
        // exception.
        host.Show(new Node { new Faulty(), new Probe("next", calls) });

        Assert.Contains("next update", calls);
        Assert.Equal(LogLevel.Exception, Assert.Single(host.TakeExceptions()).Level);
    }

    [Fact]
    public void APoolPreparesANodeBeforeEnablingItAndReusesIt()
    {
        using var host = new TestHost();
        List<string> calls = [];
        var pool = new Pool<Probe>(host.Show(new Node()), () => new Probe("it", calls));

        var first = pool.Spawn(_ => calls.Add("prepare"));
        pool.Despawn(first);
        // The second despawn must do nothing. If it stored the node again, the last two spawns
        // would hand out the same node twice.
        pool.Despawn(first);

        // The prepare callback runs before even the first wake, so a node never becomes enabled
        // with the state of its last use.
        Assert.Equal(["prepare", "it wake", "it enable", "it disable"], calls);
        Assert.Same(first, pool.Spawn());
        Assert.NotSame(first, pool.Spawn());
    }

    private sealed class Faulty : Node
    {
        protected override void Update() => throw new InvalidOperationException();
    }

    private sealed class Probe(string name, List<string> calls) : Node
    {
        protected override void Awake() => calls.Add($"{name} wake");
        protected override void OnEnable() => calls.Add($"{name} enable");
        protected override void Start() => calls.Add($"{name} start");
        protected override void PhysicsStep() => calls.Add($"{name} physics");
        protected override void Update() => calls.Add($"{name} update");
        protected override void LateUpdate() => calls.Add($"{name} late");
        protected override void OnDisable() => calls.Add($"{name} disable");
        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
