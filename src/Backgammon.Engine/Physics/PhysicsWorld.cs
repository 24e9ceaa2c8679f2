using System.Numerics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Backgammon.Engine.Physics;

/// <summary>Rigid bodies that move only when the world is stepped, and alike from the same start.</summary>
public sealed class PhysicsWorld(Vector3 gravity) : IDisposable
{
    private const int Substeps = 2;

    private readonly Jitter2.World _world = new() { Gravity = gravity, SolveMode = SolveMode.Deterministic, SubstepCount = Substeps };
    private readonly List<RigidBody> _bodies = [];

    /// <summary>Every body but the fixed ones.</summary>
    public IReadOnlyList<RigidBody> Bodies => _bodies;

    public Vector3 Gravity => gravity;

    /// <summary>Adds a box of mass 1 that falls, bounces and slides.</summary>
    public RigidBody AddBox(Vector3 center, Vector3 size, PhysicsMaterial material)
    {
        var box = CreateBox(center, size, material);
        box.SetMassInertia(1f);
        _bodies.Add(new RigidBody(box));
        return _bodies[^1];
    }

    public void AddFixedBox(Vector3 center, Vector3 size, PhysicsMaterial material) =>
        CreateBox(center, size, material).MotionType = MotionType.Static;

    public void Step(float seconds) => _world.Step(seconds, multiThread: false);

    public void Dispose() => _world.Dispose();

    private Jitter2.Dynamics.RigidBody CreateBox(Vector3 center, Vector3 size, PhysicsMaterial material)
    {
        var body = _world.CreateRigidBody();
        body.AddShape(new BoxShape(size));
        (body.Position, body.Friction, body.Restitution) = (center, material.Friction, material.Bounciness);
        return body;
    }
}
