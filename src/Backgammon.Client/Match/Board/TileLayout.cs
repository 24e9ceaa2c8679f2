using System.Numerics;
using Backgammon.Client.Look.Art.Boards;
using Backgammon.Rules;
using SkiaSharp;

namespace Backgammon.Client.Match.Board;

/// <summary>Where a slot lies on the board, and how its checkers line up from the first one on.</summary>
public sealed record TileLayout(SKRect Area, Vector2 Anchor, Vector2 Direction, bool IsTray)
{
    /// <summary>Outside the trays, later checkers stand on this one.</summary>
    public const int LastPlace = 6;

    private const float PointStep = 50;
    private const float TrayStep = 17.3f;
    private const float BarGap = 4;

    public Vector2 Center => new(Area.MidX, Area.MidY);

    public static TileLayout Of(int slot, BoardShape shape) => slot switch
    {
        Slot.Tray => Tray(shape.LocalTray, shape.IsPortrait ? -Vector2.UnitX : -Vector2.UnitY),
        Slot.OpponentTray => Tray(shape.OpponentTray, shape.IsPortrait ? -Vector2.UnitX : Vector2.UnitY),
        Slot.Bar => Column(new(0, BarGap), 2 * BoardShape.HalfBar, Vector2.UnitY),
        Slot.OpponentBar => Column(new(0, -BarGap), 2 * BoardShape.HalfBar, -Vector2.UnitY),
        _ => Point(BoardShape.PointBase(slot)),
    };

    /// <summary>The place of the checker that brings the stack to this size.</summary>
    public Vector2 PlaceOf(int count) =>
        Anchor + Direction * (IsTray ? TrayStep * (count - 1) : PointStep * (Math.Min(count, LastPlace) - 1));

    private static TileLayout Point(Vector2 root) => Column(root, BoardShape.PointPitch, new(0, -MathF.Sign(root.Y)));

    private static TileLayout Column(Vector2 root, float width, Vector2 direction)
    {
        var area = new SKRect(root.X - width / 2, root.Y, root.X + width / 2, root.Y + direction.Y * BoardShape.HalfHeight);
        return new(area.Standardized, root + direction * CheckerPicture.Radius, direction, IsTray: false);
    }

    private static TileLayout Tray(SKRect area, Vector2 direction)
    {
        var toFirst = -direction * TrayStep * (Position.CheckersPerSide - 1) / 2;
        return new(area, new Vector2(area.MidX, area.MidY) + toFirst, direction, IsTray: true);
    }
}
