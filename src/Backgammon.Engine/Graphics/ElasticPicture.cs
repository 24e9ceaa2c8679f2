using SkiaSharp;

namespace Backgammon.Engine.Graphics;

/// <summary>A picture drawn anew for the size of its bounds, so that corners, rims and patterns keep their size.</summary>
public sealed record ElasticPicture(float Width, float Height, Action<SKCanvas, SKSize> Drawing) : CachedPicture
{
    public override SKSize Size => new(Width, Height);

    public override void Paint(SKCanvas canvas, SKSize extent) => Drawing(canvas, extent);

    // Rounded, or the noise in a moving rectangle's width would make it a new picture on every frame.
    protected override SKSize ExtentFor(SKSize bounds) => new(Whole(bounds.Width), Whole(bounds.Height));

    private static float Whole(float length) => MathF.Max(1, MathF.Round(length));
}
