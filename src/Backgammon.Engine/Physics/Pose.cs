using System.Numerics;

namespace Backgammon.Engine.Physics;

/// <summary>Where a body is and how it is turned.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Lerp(Pose from, Pose to, float amount) =>
        new(Vector3.Lerp(from.Position, to.Position, amount), Quaternion.Slerp(from.Rotation, to.Rotation, amount));

    public Vector3 ToWorld(Vector3 local) => Position + Vector3.Transform(local, Rotation);
}
