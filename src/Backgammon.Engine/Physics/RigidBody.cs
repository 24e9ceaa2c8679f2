using System.Numerics;
using Jitter2.Dynamics;

namespace Backgammon.Engine.Physics;

/// <summary>A movable body of a <see cref="PhysicsWorld"/>.</summary>
public sealed class RigidBody
{
    private static readonly TimeSpan StillBeforeSleep = TimeSpan.FromMilliseconds(60);

    private readonly Jitter2.Dynamics.RigidBody _body;

    internal RigidBody(Jitter2.Dynamics.RigidBody body) => (_body, body.DeactivationTime) = (body, StillBeforeSleep);

    public Pose Pose
    {
        get => new(_body.Position, _body.Orientation);
        set => (_body.Position, _body.Orientation) = (value.Position, Quaternion.Normalize(value.Rotation));
    }

    public Vector3 Velocity { get => _body.Velocity; set => _body.Velocity = value; }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity { get => _body.AngularVelocity; set => _body.AngularVelocity = value; }

    /// <summary>A kinematic body pushes others and is moved by nothing.</summary>
    public bool IsKinematic
    {
        get => _body.MotionType == MotionType.Kinematic;
        set => _body.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
    }

    public bool IsSleeping => !_body.IsActive;

    /// <summary>Puts the body somewhere else, motionless and with no memory of what it touched.</summary>
    public void Reset(Pose pose)
    {
        (Pose, Velocity, AngularVelocity) = (pose, Vector3.Zero, Vector3.Zero);
        _body.ClearContactCache();
        _body.SetActivationState(true);
    }

    /// <summary>Pushes during the next step.</summary>
    public void AddForce(Vector3 force) => _body.AddForce(force);
}
