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

    /// <summary>An outline from SVG path data, whose numbers may be interpolated whatever the culture.</summary>
    public static SKPath Path(FormattableString data) => SKPath.ParseSvgPathData(FormattableString.Invariant(data));
}
