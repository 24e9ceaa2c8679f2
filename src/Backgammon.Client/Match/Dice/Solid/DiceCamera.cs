using System.Numerics;
using SkiaSharp;

namespace Backgammon.Client.Match.Dice.Solid;

/// <summary>Looks down on the dice from a little toward the player, and projects them onto the board.</summary>
public sealed record DiceCamera(float FieldOfView, float Distance)
{
    /// <summary>The side of the square of the board that the picture covers.</summary>
    public const float PlaneSize = 350;

    private const float Lean = 0.17f;

    public static readonly DiceCamera Landscape = new(27, 13);

    public static readonly DiceCamera Portrait = new(21, 15.4f);

    private readonly float _focalLength = PlaneSize / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    public Vector3 Eye => new(0, Lean * Distance, -Distance);

    /// <summary>A die at rest stays over its own place on the board: the lean shows its near side and does not shift it.</summary>
    public SKPoint Project(Vector3 point)
    {
        var (eye, scale) = (Eye, _focalLength / (point.Z + Distance));
        return new(point.X * scale, (point.Y - eye.Y) * scale + eye.Y * _focalLength / (Distance - 0.5f));
    }
}
