using Backgammon.DevTools;
using Backgammon.DevTools.Components;
using Backgammon.Engine.Input;
using Backgammon.Testing.Worlds;

namespace Backgammon.Client.Tests.DevTools;

public sealed class ComponentsTests
{
    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void EachComponentActsOnItsKeyOrButton(Language language)
    {
        using var world = new World { Install = DevScenes.All.Single(scene => scene.Name == ComponentsScene.SceneName).Install };
        var player = world.SignUp("Sara", language);
        player.Open(ComponentsScene.SceneName);
        player.Wait(2);

        // The three pictures come from the server by name.
        var sprites = player.Find<Backgammon.DevTools.Components.Testing>();
        Assert.All(sprites.Images, image => Assert.NotNull(image.Picture));
        Assert.Contains(player.Log, entry => entry.Message == "asset:card_list_2 is loaded ");
        Assert.Contains(player.Log, entry => entry.Message.StartsWith("I got enabled", StringComparison.Ordinal));

        // A second press within 200 ms shakes nothing more; a punch under way is finished before the next.
        var (shake, piece, coins, counter) =
            (player.Find<TestCameraShake>(), player.Find<TestPieceShake>(), player.Find<CoinParticleTest>(), player.Find<CounterAnimationTest>());
        player.Press(Key.Space);
        var firstPunch = piece.Shake;
        player.Press(Key.Space);
        Assert.Equal(1, shake.Shakes);
        Assert.False(firstPunch!.IsPlaying);
        Assert.False(coins.ForceField.Active);
        Assert.Equal(2, coins.Bursts);
        player.Wait(0.1);
        player.Screenshot("components");

        // D during a count stops it at the target and the coin sound with it.
        Assert.True(counter.IsSounding);
        Assert.InRange(counter.Shown, counter.Source + 1, counter.Target - 1);
        player.Press(Key.D);
        player.Step();
        Assert.Equal((counter.Target, false), (counter.Shown, counter.IsSounding));
        Assert.True(coins.ForceField.Active);
        player.Wait(0.3);
        Assert.Equal(2, shake.Shakes + 1);

        // The vibrations run their steps five seconds apart, and end with a stop.
        player.Click(Texts.Debug.Vibrate);
        player.Wait(40);
        Assert.Equal([.. VibrationTest.Steps, 0], player.Platform.Vibrations);

        // The VIP test goes to the server, which grants nothing for it, and its button goes.
        player.Click(Texts.Debug.SendVip);
        player.Wait(2);
        Assert.False(player.Sees(Texts.Debug.SendTest));
        Assert.False(world.AccountOf(player).IsVip);
        Assert.Empty(world.TakeServerErrors());
    }

    [Theory]
    [InlineData(0, 1000, 1.5, 23)]
    [InlineData(0, 1001, 2.5, 14)]
    [InlineData(500, 500, 1.5, 0)]
    public void TheCountRunsLongerAboveAThousand(int source, int target, double seconds, int step)
    {
        Assert.Equal((float)seconds, CounterAnimationTest.RunTime(source, target));
        using var world = new World { Install = DevScenes.All.Single(scene => scene.Name == ComponentsScene.SceneName).Install };
        var player = world.Launch();
        player.Open(ComponentsScene.SceneName);
        player.Wait(0.5);
        var counter = player.Find<CounterAnimationTest>();
        Assert.Equal((step, 33), (counter.StepOf(source, target), counter.IntervalMs));

        (counter.Source, counter.Target) = (source, target);
        player.Press(Key.Space);

        // Each wait ends on a frame, so a count takes a little longer than its run time, never less.
        player.Wait(seconds - 0.2);
        Assert.Equal(target == source, counter.Shown == target);
        player.Wait(seconds / 2);
        Assert.Equal((target, false), (counter.Shown, counter.IsSounding));
    }
}
