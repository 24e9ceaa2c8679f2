using SkiaSharp;

namespace Backgammon.Engine.Graphics;

/// <summary>A picture drawn by a function at its natural size and scaled to its bounds. Keep the instance: it is the cache's key.</summary>
public sealed record DrawnPicture(float Width, float Height, Action<SKCanvas> Drawing) : CachedPicture
{
    public override SKSize Size => new(Width, Height);

    public override void Paint(SKCanvas canvas, SKSize extent) => Drawing(canvas);
}
