using System.Numerics;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Physics;

namespace Backgammon.Client.Match.Dice.Solid;

/// <summary>Moves a die while no throw does: the spin with which it waits, and its hop to the other side.</summary>
public sealed class ThreeDimensionalDiceAnimation(RigidBody die, bool clockwise) : Node
{
    public const float SwitchSeconds = 0.7f;

    private const float DegreesPerSecond = 200;
    private const float HopHeight = 2.2f;

    private static readonly Vector3 Axis = Vector3.Normalize(new(0.6f, 1, 0.45f));

    private readonly Vector3 _initialPosition = die.Pose.Position;
    private bool _isSpinning;

    public float Speed { get; set; } = 0.7f;

    public void Play()
    {
        if (_isSpinning)
            return;
        _isSpinning = true;
        var random = App.Random;
        var (yaw, roll) = (random.NextSingle() * MathF.Tau, random.NextSingle() * MathF.Tau);
        var pitch = MathF.Asin(2 * random.NextSingle() - 1);
        die.Reset(new Pose(_initialPosition, Quaternion.CreateFromYawPitchRoll(yaw, pitch, roll)));
    }

    /// <summary>Takes the die back to where throws start, turned as it is.</summary>
    public void Stop()
    {
        _isSpinning = false;
        this.KillTweens();
        die.Reset(die.Pose with { Position = _initialPosition });
    }

    /// <summary>One turn on the way up and two on the way down, all about the upright, so that the same face stays on top.</summary>
    public void SwitchSides()
    {
        var rest = die.Pose;
        this.Animate(SwitchSeconds, progress =>
        {
            var (rise, fall) = (MathF.Sin(MathF.PI * Math.Min(progress, 0.5f)), Math.Max(0, 2 * progress - 1));
            var turns = rise + 2 * (1 - MathF.Cos(MathF.PI / 2 * fall));
            var lift = DiceTable.Up * HopHeight * (rise - MathF.Pow(fall, 5));
            die.Pose = new Pose(rest.Position + lift, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Tau * turns) * rest.Rotation);
            Invalidate();
        }).SetEase(Ease.Linear);
    }

    protected override void Update()
    {
        if (!_isSpinning)
            return;
        var angle = float.DegreesToRadians(DegreesPerSecond * Speed * App.Clock.DeltaTime);
        die.Pose = die.Pose with { Rotation = Quaternion.CreateFromAxisAngle(Axis, clockwise ? angle : -angle) * die.Pose.Rotation };
        Invalidate();
    }
}
