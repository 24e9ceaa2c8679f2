using SkiaSharp;

namespace Backgammon.Engine.Graphics;

internal static class Rects
{
    /// <summary>The smallest rectangle around both, where an empty one adds nothing (Skia's union would keep its corner).</summary>
    public static SKRect Joined(this SKRect area, SKRect more)
    {
        if (more.IsEmpty)
            return area;
        if (area.IsEmpty)
            return more;
        area.Union(more);
        return area;
    }
}
