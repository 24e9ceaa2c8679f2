/*
 * Schedules repeating, failing, cancelled and plain jobs on the rig's clock and reads their order
 * from a string to which they append letters.
 */
using Backgammon.Server.Core;
using Backgammon.Server.Tests.Rig;

namespace Backgammon.Server.Tests.Core;

public sealed class SchedulerTests
{
    [Fact]
    public void JobsRunInOrderUnlessCancelledAndOneFailureStopsNoOther()
    {
        using var rig = new ServerRig();
        var (scheduler, ran) = (rig.Get<Scheduler>(), "");
        var ticking = scheduler.Every(TimeSpan.FromSeconds(2), () => ran += "t");
        scheduler.After(TimeSpan.FromSeconds(1), () => throw new InvalidOperationException("broken"));
        scheduler.After(TimeSpan.FromSeconds(1), () => ran += "a");
        scheduler.After(TimeSpan.FromSeconds(1), () => ran += "b");
        scheduler.After(TimeSpan.FromSeconds(3), () => ran += "x").Dispose();
        scheduler.After(TimeSpan.FromSeconds(5), ticking.Dispose);

        rig.Advance(seconds: 0.99);
        Assert.Equal("", ran);
        rig.Advance(seconds: 10);

        // "a" and "b" ran at 1 s in the order added, despite the failure before them; "t" ran at 2
        // s and 4 s and was disposed at 5 s, before its third turn.
        Assert.Equal("abtt", ran);
        Assert.Equal(1, rig.Errors.RemoveAll(line => line.Contains("broken")));
    }
}
