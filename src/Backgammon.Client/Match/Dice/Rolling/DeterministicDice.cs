using System.Numerics;
using Backgammon.Engine.Physics;

namespace Backgammon.Client.Match.Dice.Rolling;

/// <summary>A physical die, whose printed body can be turned inside it so that any face takes any other's place.</summary>
/// <param name="faces">The direction of each face, from the 1 upward.</param>
public class DeterministicDice(string name, RigidBody rigidbody, IReadOnlyList<Vector3> faces)
{
    private const float Parallel = 0.999f;

    /// <summary>Opposite faces add up to seven.</summary>
    public static IReadOnlyList<Vector3> SixSides { get; } =
        [-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, -Vector3.UnitX, Vector3.UnitZ];

    public string Name => name;

    public RigidBody Rigidbody => rigidbody;

    /// <summary>The value that the last steered throw was to show, if there was one.</summary>
    public int? DiceRollDeterministic { get; set; }

    /// <summary>From the printed body to the physical one.</summary>
    public Quaternion VisibleRotation { get; set; } = Quaternion.Identity;

    public Pose VisiblePose => rigidbody.Pose with { Rotation = rigidbody.Pose.Rotation * VisibleRotation };

    /// <summary>The physical face on top, or 0 for a die that has been lost.</summary>
    public int TopFace(Vector3 up) => Top(rigidbody.Pose, up).Face;

    /// <summary>The printed face on top.</summary>
    public int ShownFace(Vector3 up) => Top(VisiblePose, up).Face;

    public bool LiesFlat(Vector3 up) => Top(rigidbody.Pose, up).Level > 0.9999f;

    /// <summary>The shortest turn of the printed body that brings one face to another's place.</summary>
    public Quaternion TurnBetween(int face, int place)
    {
        var (from, to) = (faces[face - 1], faces[place - 1]);
        var cosine = Vector3.Dot(from, to);
        if (cosine > Parallel)
            return Quaternion.Identity;

        // Between opposite faces every axis is as short, but only one through a third face leaves the outline as it was.
        var axis = Vector3.Cross(from, cosine > -Parallel ? to : faces.First(other => Math.Abs(Vector3.Dot(other, from)) < Parallel));
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(Math.Max(cosine, -1)));
    }

    /// <summary>
    /// The printed body's turn, twisted about the face on top so that the die at rest stands within so many degrees of square
    /// to the screen's edges.
    /// </summary>
    public Quaternion Straighten(Quaternion visibleRotation, Vector3 up, float mostDegrees)
    {
        var body = rigidbody.Pose.Rotation;
        var rest = body * visibleRotation;
        var across = Vector3.Cross(up, Vector3.UnitX);
        var edge = new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ }.Select(axis => Vector3.Transform(axis, rest))
            .MinBy(axis => Math.Abs(Vector3.Dot(axis, up)));
        var quarter = MathF.PI / 2;
        var angle = MathF.Atan2(Vector3.Dot(edge, across), Vector3.Dot(edge, Vector3.UnitX));
        var tilt = angle - (quarter * MathF.Round(angle / quarter));
        var most = float.DegreesToRadians(mostDegrees);
        var twist = Quaternion.CreateFromAxisAngle(up, Math.Clamp(tilt, -most, most) - tilt);
        return Quaternion.Conjugate(body) * twist * body * visibleRotation;
    }

    private (int Face, float Level) Top(Pose pose, Vector3 up)
    {
        const float LostBelow = -50000;
        var top = (Face: 0, Level: float.NegativeInfinity);
        for (var index = 0; index < faces.Count && Vector3.Dot(pose.Position, up) > LostBelow; index++)
        {
            var level = Vector3.Dot(Vector3.Transform(faces[index], pose.Rotation), up);
            if (level > top.Level)
                top = (index + 1, level);
        }

        return top;
    }
}
