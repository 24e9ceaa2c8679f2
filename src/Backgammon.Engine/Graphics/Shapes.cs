using SkiaSharp;

namespace Backgammon.Engine.Graphics;

/// <summary>Outlines that many pictures share.</summary>
public static class Shapes
{
    /// <summary>The depth of the notches in a star made of two squares.</summary>
    public const float TwoSquares = 0.765f;

    /// <summary>A star with a point straight up, whose notches lie at <paramref name="inner"/> times the radius.</summary>
    public static SKPath Star(float x, float y, float radius, int points = 8, float inner = TwoSquares)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. Enumerable.Range(0, 2 * points).Select(Corner)]);
        return outline.Detach();

        SKPoint Corner(int index)
        {
            var (sin, cos) = MathF.SinCos(index * MathF.PI / points);
            var reach = index % 2 == 0 ? radius : radius * inner;
            return new(x + reach * sin, y - reach * cos);
        }
    }

    /// <summary>The tightest convex outline around the points.</summary>
    public static SKPath Hull(ReadOnlySpan<SKPoint> points)
    {
        var sorted = points.ToArray();
        Array.Sort(sorted, (a, b) => a.X == b.X ? a.Y.CompareTo(b.Y) : a.X.CompareTo(b.X));
        var upper = ConvexChain(sorted);
        Array.Reverse(sorted);
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. upper, .. ConvexChain(sorted)]);
        return outline.Detach();
    }

    /// <summary>An outline from SVG path data, whose numbers may be interpolated whatever the culture.</summary>
    public static SKPath Path(FormattableString data) => SKPath.ParseSvgPathData(FormattableString.Invariant(data));

    // One side of a hull, without the last point, which starts the other side.
    private static SKPoint[] ConvexChain(SKPoint[] sorted)
    {
        var chain = new SKPoint[sorted.Length];
        var count = 0;
        foreach (var point in sorted)
        {
            while (count >= 2 && !TurnsClockwise(chain[count - 1] - chain[count - 2], point - chain[count - 1]))
                count--;
            chain[count++] = point;
        }

        return chain[..Math.Max(0, count - 1)];

        static bool TurnsClockwise(SKPoint from, SKPoint to) => from.X * to.Y > from.Y * to.X;
    }
}
