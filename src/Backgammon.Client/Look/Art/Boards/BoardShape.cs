using System.Numerics;
using Backgammon.Rules;
using SkiaSharp;

namespace Backgammon.Client.Look.Art.Boards;

/// <summary>A board's measures, from the middle of its bar. The two shapes differ only in the frame and in where the trays are.</summary>
public sealed record BoardShape(SKRect Frame, SKRect LocalTray, SKRect OpponentTray)
{
    public const float HalfBar = 28;
    public const float FieldWidth = 360;
    public const float HalfHeight = 304;
    public const float PointPitch = 60;

    /// <summary>The x of the middle of the right field.</summary>
    public const float FieldCenter = HalfBar + FieldWidth / 2;

    private const int PointsPerField = 6;

    public static readonly BoardShape Landscape = new(new(-420, -336, 500, 336), new(408, 40, 468, 304), new(408, -304, 468, -40));

    public static readonly BoardShape Portrait = new(new(-420, -414, 420, 414), new(76, 322, 340, 382), new(76, -382, 340, -322));

    public bool IsPortrait => LocalTray.Width > LocalTray.Height;

    public static BoardShape Of(bool portrait) => portrait ? Portrait : Landscape;

    /// <summary>The middle of a point's base. Points 1 to 12 run leftward along the bottom, the rest back along the top.</summary>
    public static Vector2 PointBase(int point)
    {
        var isBottom = point <= Slot.LastPoint / 2;
        var column = isBottom ? Slot.LastPoint / 2 - point : point - Slot.LastPoint / 2 - 1;
        var x = (column - PointsPerField + 0.5f) * PointPitch;
        return new(x + MathF.CopySign(HalfBar, x), isBottom ? HalfHeight : -HalfHeight);
    }
}
