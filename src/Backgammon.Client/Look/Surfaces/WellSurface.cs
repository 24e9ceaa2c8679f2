/*
 * Paints a hollow in three layers: a pale line of light along the lower rim, a dark graded fill
 * and an edge.
 */
using Backgammon.Engine.Graphics;
using SkiaSharp;

namespace Backgammon.Client.Look.Surfaces;

/// <summary>A dark hollow in which values and fields sit.</summary>
public sealed record WellSurface : Surface
{
    public WellSurface(float radius = Theme.ControlRadius) => (Radius, Bleed) = (radius, 1);

    public float Radius { get; init; }

    public SKColor Edge { get; init; } = SKColors.Empty;

    public float EdgeWidth { get; init; } = 1;

    protected override float? UniformBeyond => Radius + EdgeWidth;

    protected override void Paint(SKCanvas canvas, SKRect box)
    {
        var radius = Math.Min(Radius, box.Height / 2);
        // Lies one unit lower than the fill that covers it, so only its bottom rim shows; the
        // bleed of 1 makes room for that.
        canvas.Box(Lowered(box, 1), radius, SKColors.White.Fade(0.09f));
        canvas.Box(box, radius, Brush.Linear(Colors.Rgb(0x061423), Colors.Rgb(0x0A2035)));
        canvas.Box(Inset(box, EdgeWidth / 2), radius - EdgeWidth / 2, Brush.Solid(Edge).Stroke(EdgeWidth));
    }
}
