using System.Numerics;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Engine.World;

/// <summary>A free plane without layout or mirroring: each child keeps its own size and has its centre at its position.</summary>
public class Group : Node
{
    protected override SKRect DrawBounds => LocalBounds;

    protected override Vector2 MeasureContent(Vector2 available)
    {
        base.MeasureContent(Vector2.PositiveInfinity);
        return Vector2.Zero;
    }

    protected override void ArrangeContent(SKRect area)
    {
        foreach (var child in Children.Where(child => child.Active))
        {
            var size = child.DesiredSize;
            child.Arrange(SKRect.Create(area.MidX - size.X / 2, area.MidY - size.Y / 2, size.X, size.Y));
        }
    }
}
