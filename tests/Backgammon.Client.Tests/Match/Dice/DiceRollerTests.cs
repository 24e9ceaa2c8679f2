/*
 * Tests the roller that makes physical dice land on wanted faces. The dice are boxes in a small
 * physics world with a fixed table; the roller is shown in a test host, told to throw, and run
 * until it stops rolling. The tests then read the faces, the state of other bodies and the log.
 * The roller both simulates a throw and replays it, so some checks look at poses during the
 * replay.
 */
using System.Numerics;
using Backgammon.Client.Match.Dice.Rolling;
using Backgammon.Engine.Physics;
using Backgammon.Testing;
using SkiaSharp;

namespace Backgammon.Client.Tests.Match.Dice;

public sealed class DiceRollerTests : IDisposable
{
    private static readonly PhysicsMaterial Wood = new(Friction: 0.5f, Bounciness: 0.2f);

    /// <summary>
    /// Each die gets the same velocity and spin, so the launch brings in no chance.
    /// </summary>
    private static readonly RollSettings Upright = new()
    {
        SimulationStep = 0.02f,
        Launch = die => (die.Velocity, die.AngularVelocity) = (new(3, 0, 0), new(2, 1, -6)),
    };

    private readonly TestHost _host = new();
    private readonly PhysicsWorld _world = new(new Vector3(0, -20, 0));

    /// <summary>
    /// A centre at -5 and a height of 10 put the table top at y = 0; its edges lie 20 from the
    /// middle.
    /// </summary>
    public DiceRollerTests() => _world.AddFixedBox(new(0, -5, 0), new(40, 10, 40), Wood);

    public void Dispose()
    {
        // The host goes first, because the rollers shown in it work on this world.
        _host.Dispose();
        _world.Dispose();
    }

    [Theory]
    [InlineData(DiceRollingBehaviour.SetKinematic, false)]
    [InlineData(DiceRollingBehaviour.CollideWithRigidbodies, true)]
    [InlineData(DiceRollingBehaviour.CollideWithRigidbodiesFreezeOnFinish, false)]
    public void MissingValuesCountAsOneAndOtherBodiesAreLeftAsTheyWere(DiceRollingBehaviour behaviour, bool edgeLandingFix)
    {
        // It stands in the direction of the near die's launch, along x; the far die starts six
        // units away in z.
        var obstacle = _world.AddBox(new(2.4f, 0.5f, 0), Vector3.One, Wood);
        var before = obstacle.Pose;
        DeterministicDice[] dice = [Die("near", new(0, 2, 0)), Die("far", new(0, 2, 6))];

        // One wanted value for two dice, so the second falls back to 1.
        Roll(dice, Upright with { Behaviour = behaviour, EdgeLandingFix = edgeLandingFix }, 6);

        Assert.Equal([6, 1], dice.Select(die => die.ShownFace(Vector3.UnitY)));
        Assert.Equal((before, false), (obstacle.Pose, obstacle.IsKinematic));
        Assert.Equal(behaviour == DiceRollingBehaviour.CollideWithRigidbodiesFreezeOnFinish, dice[0].Rigidbody.IsKinematic);
    }

    [Fact]
    public void TheReplayShowsWholeRecordedStepsAndEndsOnTheLast()
    {
        var die = Die("slow", new(0, 2, 0));
        var roller = _host.Show(new DeterministicDiceRoller(_world, [die], Upright with { ReplaySpeed = 25 }) { WantedRoll = [2] });
        roller.ThrowDiceDeterministic();
        var shown = new List<Vector3>();
        for (var frame = 0; frame < 12; frame++)
        {
            _host.Step();
            shown.Add(die.Rigidbody.Pose.Position);
        }

        // Half a step a frame: each recorded pose stands for two frames.
        Assert.All(Enumerable.Range(0, 5), pair => Assert.Equal(shown[(2 * pair) + 1], shown[(2 * pair) + 2]));
        // Without this a replay that stands still would pass the check of equal pairs.
        Assert.NotEqual(shown[2], shown[3]);
        _host.WaitUntil(() => !roller.IsRolling, seconds: 600);
        Assert.Equal(2, die.ShownFace(Vector3.UnitY));
    }

    [Fact]
    public void DieThatFallsOffTheTableIsReportedAndTheOtherIsStillSteered()
    {
        // At x = 30 this die is beyond the table's edge at 20, so nothing stops its fall and it
        // never comes to rest. Its result stays 0 although a 3 was wanted.
        DeterministicDice[] dice = [Die("lost", new(30, -49_900, 0)), Die("kept", new(0, 2, 0))];

        var roller = Roll(dice, Upright, 3, 4);

        Assert.Equal((0, 4), (roller.SimulatedDiceRoll[0], dice[1].ShownFace(Vector3.UnitY)));
        Assert.Contains(_host.Log, entry => entry.Message.StartsWith("WARNING: Dice lost did not finish", StringComparison.Ordinal));
    }

    [Fact]
    public void UnsteeredSkullGlowsOnTheFaceItRestsOn()
    {
        var skull = new DeterministicDiceSkull("skull", _world.AddBox(new(0, 2, 0), Vector3.One, Wood)) { SkullDiceColor = SKColors.Red };
        var roller = _host.Show(new DeterministicDiceRoller(_world, [skull], Upright));
        // Materials are not numbered like faces: the entry at face minus one names the material,
        // so face 3 glows on material 6.
        int[] materialOfFace = [1, 5, 6, 4, 2, 3];
        IEnumerable<int> Glowing() => Enumerable.Range(1, 6).Where(material => skull.EmissionOf(material, time: 1).Red > 0);

        roller.NormalRoll();
        _host.Wait(0.1);
        Assert.Empty(Glowing());
        _host.WaitUntil(() => !roller.IsRolling);

        Assert.Equal([materialOfFace[skull.TopFace(Vector3.UnitY) - 1]], Glowing());
    }

    private DeterministicDice Die(string name, Vector3 place) =>
        new(name, _world.AddBox(place, Vector3.One, Wood), DeterministicDice.SixSides);

    /// <summary>
    /// There may be fewer wanted values than dice. The method returns only when rolling has ended,
    /// so callers can read the faces at once.
    /// </summary>
    private DeterministicDiceRoller Roll(DeterministicDice[] dice, RollSettings settings, params int[] wanted)
    {
        var roller = _host.Show(new DeterministicDiceRoller(_world, dice, settings) { WantedRoll = wanted });
        roller.ThrowDiceDeterministic();
        _host.WaitUntil(() => !roller.IsRolling);
        return roller;
    }
}
