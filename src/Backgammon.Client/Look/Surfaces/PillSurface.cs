/*
 * Paints a shadow, a graded body and an optional edge, in that order, with one radius worked out
 * from the height.
 */
using Backgammon.Engine.Graphics;
using SkiaSharp;

namespace Backgammon.Client.Look.Surfaces;

/// <summary>A shape with round ends: a badge, a knob, a bar's filling or a toast.</summary>
public sealed record PillSurface : Surface
{
    /// <summary>
    /// The shadow drops by one elevation and its blur reaches three more, hence a bleed of four.
    /// </summary>
    public PillSurface(SKColor top, SKColor bottom, float elevation = 0) =>
        (Top, Bottom, Elevation, Bleed) = (top, bottom, elevation, 4 * elevation);

    public SKColor Top { get; }

    public SKColor Bottom { get; }

    public float Elevation { get; }

    public Brush? Edge { get; init; }

    public float MaxRadius { get; init; } = 28;

    protected override float? UniformBeyond => Edge is { IsSameAcross: false } ? null : MaxRadius + BlurReach(Elevation);

    protected override void Paint(SKCanvas canvas, SKRect box)
    {
        // A height of 24 gives a radius of 12 and fully round ends; a height of 80 stops at 28 and
        // keeps straight sides.
        var radius = Math.Min(MaxRadius, box.Height / 2);
        if (Elevation > 0)
            canvas.Box(Lowered(box, Elevation), radius, Brush.Shadow(0.4f, Elevation));
        canvas.Box(box, radius, Brush.Linear(Top, Bottom));
        if (Edge is { } edge)
            canvas.Box(Inset(box, 1), radius - 1, edge);
    }
}
