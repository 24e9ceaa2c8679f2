/*
 * Runs tweens on a node under a TestHost, whose Wait moves time on without a real clock, and reads
 * the node's properties in between. The tests cover the path of a delayed, reversing tween, the
 * three ways a tween can be cut short, and effects that must return to their start. Sampling times
 * are chosen so that the expected values can be worked out by hand.
 */
using System.Numerics;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Nodes;
using Backgammon.Testing;

namespace Backgammon.Engine.Tests.Animation;

public sealed class TweenTests
{
    [Fact]
    public void ADelayedYoyoGoesOutAndBackAndCompletesOnce()
    {
        using var host = new TestHost();
        var node = host.Show(new Node());
        var completions = 0;
        node.MoveTo(new Vector2(100, 0), 0.4f).SetEase(Ease.Linear).SetDelay(0.2f).SetLoops(2, yoyo: true).OnComplete(() => completions++);

        // The delay of 0.2 s counts once, then each loop takes 0.4 s: samples at 0.2, 0.4 and 0.6
        // s give 0, 50 and 100, the way back gives 50 and 0, and the last finds it at rest.
        var path = Enumerable.Range(0, 6).Select(_ =>
        {
            host.Wait(0.2);
            return MathF.Round(node.Position.X);
        });

        Assert.Equal([0, 50, 100, 50, 0, 0], path.ToArray());
        Assert.Equal(1, completions);
    }

    [Fact]
    public void KillingStopsInPlaceCompletingJumpsToTheEndAndDestroyingCancels()
    {
        using var host = new TestHost();
        var node = host.Show(new Node());
        List<string> completed = [];
        var fade = node.FadeTo(0, 1).SetEase(Ease.Linear).OnComplete(() => completed.Add("fade"));
        var turn = node.RotateTo(90, 1).OnComplete(() => completed.Add("turn"));
        var grow = node.ScaleTo(2, 1).OnComplete(() => completed.Add("grow"));
        host.Wait(0.5);

        fade.Kill();
        turn.Kill(complete: true);
        // By now fade is killed and turn completed, so grow is the one left for Destroy to cancel.
        node.Destroy();
        host.Wait(1);

        Assert.Equal(0.5f, node.Alpha, tolerance: 0.001f);
        Assert.Equal(90, node.Rotation);
        Assert.Equal(["turn"], completed);
        // A plain Kill skips the OnComplete callback yet finishes the task normally; destroying
        // the node cancels it.
        Assert.True(fade.Finished.IsCompletedSuccessfully && grow.Finished.IsCanceled);
    }

    [Fact]
    public void PunchesAndShakesEndWhereTheyBegan()
    {
        using var host = new TestHost();
        var node = host.Show(new Node { Position = new Vector2(5, 7) });
        var rest = (node.Position, node.Scale);
        node.ShakePosition(new Vector2(10), 0.5f);
        node.PunchScale(0.2f, 0.5f, vibrato: 2);

        host.Wait(0.2);
        Assert.True(node.Position != rest.Position && node.Scale.X > 1.1f);

        host.Wait(0.3);
        // Exact equality at 0.5 s means the end restores the starting values rather than coming
        // close to them.
        Assert.Equal(rest, (node.Position, node.Scale));
    }
}
