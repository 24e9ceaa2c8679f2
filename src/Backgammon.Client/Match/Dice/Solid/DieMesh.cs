using System.Numerics;
using Backgammon.Client.Match.Dice.Rolling;

namespace Backgammon.Client.Match.Dice.Solid;

/// <summary>A cube of side 1 with rounded edges and corners: a grid on each face, bent round at its border.</summary>
internal static class DieMesh
{
    public const float Rounding = 0.17f;

    /// <summary>Half the side of the flat part of a face.</summary>
    public const float Flat = 0.5f - Rounding;

    private static readonly float[] Lines = [-0.5f, -Flat - 0.41f * Rounding, -Flat, Flat, Flat + 0.41f * Rounding, 0.5f];

    public static readonly (Vector3 Point, Vector3 Normal)[] Vertices;

    /// <summary>Three indices for each triangle, all wound the same way.</summary>
    public static readonly ushort[] Triangles;

    static DieMesh()
    {
        var (onCube, triangles) = (new List<Vector3>(), new List<ushort>());
        foreach (var face in DeterministicDice.SixSides)
        {
            var (across, down) = AxesOf(face);
            for (var row = 1; row < Lines.Length; row++)
            {
                for (var column = 1; column < Lines.Length; column++)
                {
                    var (first, last) = (At(column - 1, row - 1), At(column, row));
                    triangles.AddRange(first, At(column, row - 1), last, first, last, At(column - 1, row));
                }
            }

            ushort At(int column, int row)
            {
                var point = face / 2 + across * Lines[column] + down * Lines[row];
                if (!onCube.Contains(point))
                    onCube.Add(point);
                return (ushort)onCube.IndexOf(point);
            }
        }

        (Vertices, Triangles) = ([.. onCube.Select(Round)], [.. triangles]);
    }

    /// <summary>Two directions in a face that run right and down when it is seen from outside.</summary>
    public static (Vector3 Across, Vector3 Down) AxesOf(Vector3 face)
    {
        var across = new Vector3(face.Z, face.X, face.Y);
        return (across, Vector3.Cross(across, face));
    }

    private static (Vector3, Vector3) Round(Vector3 onCube)
    {
        var core = Vector3.Clamp(onCube, new Vector3(-Flat), new Vector3(Flat));
        var normal = Vector3.Normalize(onCube - core);
        return (core + normal * Rounding, normal);
    }
}
