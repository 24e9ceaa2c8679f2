using System.Numerics;
using Backgammon.Client.Match.Dice.Rolling;
using Backgammon.Engine.Physics;

namespace Backgammon.Client.Match.Dice.Solid;

/// <summary>
/// The two dice in the strip between the tips of the points, and the way they are tossed there. Lengths are in dice, with z
/// pointing down into the board.
/// </summary>
public sealed class DiceTable : IDisposable
{
    private const int StepsPerSecond = 60;
    private const float Gravity = 60;

    // Short of the outer points, whose stacks are the tallest.
    private const float HalfLength = 2.15f;
    private const float HalfWidth = 0.95f;
    private const float WallThickness = 12;

    // The first landing then comes with the rattle of the throw and the thud of a double.
    private const float TossSpeed = 12.2f;

    private const float LeastGap = 1.3f;
    private const float MostRestingTilt = 15;

    // Good throws that may be refused for covering a checker before a crowded board is taken as it comes.
    private const int TriesToKeepClear = 12;

    private static readonly PhysicsMaterial Surface = new(Friction: 0.45f, Bounciness: 0.42f);
    private static readonly Vector3[] Hovering = [new(-0.86f, 0, -0.95f), new(0.86f, 0, -0.95f)];

    private readonly PhysicsWorld _world = new(new Vector3(0, 0, Gravity));
    private readonly Random _random;
    private Func<int, Vector3, bool> _leavesInSight = (_, _) => true;
    private int _triesToKeepClear;

    public DiceTable(Random random)
    {
        _random = random;
        AddWall(new(0, 0, 0), Vector3.UnitZ);
        AddWall(new(HalfLength, 0, 0), Vector3.UnitX);
        AddWall(new(-HalfLength, 0, 0), -Vector3.UnitX);
        AddWall(new(0, HalfWidth, 0), Vector3.UnitY);
        AddWall(new(0, -HalfWidth, 0), -Vector3.UnitY);
        Dice = [.. Hovering.Select(AddDie)];
        Roller = new DeterministicDiceRoller(_world, Dice, new RollSettings
        {
            Mode2D = true,
            SimulationStep = 1f / StepsPerSecond,
            ReplaySpeed = StepsPerSecond,
            Launch = Toss,
            Accepts = IsGoodThrow,
            MostRestingTilt = MostRestingTilt,
        });
        Roller.Rehearse();
    }

    public static Vector3 Up => -Vector3.UnitZ;

    public IReadOnlyList<DeterministicDice> Dice { get; }

    public DeterministicDiceRoller Roller { get; }

    /// <summary>For the throws to come: whether a die, by its index, resting at a place leaves the checkers in sight.</summary>
    public void KeepClear(Func<int, Vector3, bool> leavesInSight) => (_leavesInSight, _triesToKeepClear) = (leavesInSight, 0);

    public void Dispose() => _world.Dispose();

    private DeterministicDice AddDie(Vector3 place, int index) =>
        new($"Die {index + 1}", _world.AddBox(place, Vector3.One, Surface), DeterministicDice.SixSides);

    private void AddWall(Vector3 surface, Vector3 behind) =>
        _world.AddFixedBox(surface + behind * WallThickness / 2, new Vector3(WallThickness), Surface);

    private void Toss(RigidBody die)
    {
        var outward = MathF.Sign(die.Pose.Position.X);
        die.Velocity = new Vector3(outward * Between(-0.3f, 1.2f), Between(-0.4f, 0.4f), -TossSpeed * Between(0.94f, 1.06f));
        die.AngularVelocity = new Vector3(Between(-9, 9), outward * Between(9, 17), Between(-9, 9));
    }

    // A die that rests cocked on another or on an edge, or against the other die, shows no face that can be read; one that rests on
    // a stack's top checker hides that checker from the player, so that too is thrown again while the board leaves room.
    private bool IsGoodThrow() =>
        Dice.All(die => die.LiesFlat(Up))
        && Math.Abs(Dice[0].Rigidbody.Pose.Position.X - Dice[1].Rigidbody.Pose.Position.X) >= LeastGap
        && (_triesToKeepClear++ >= TriesToKeepClear || Dice.Index().All(die => _leavesInSight(die.Index, die.Item.Rigidbody.Pose.Position)));

    private float Between(float least, float most) => float.Lerp(least, most, _random.NextSingle());
}
