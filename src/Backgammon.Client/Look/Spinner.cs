/*
 * Draws a faint ring, a bright arc over it and a rosette in the middle. The arc's angle is read
 * from the clock at each draw, so none is stored.
 */
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Client.Look;

/// <summary>A light that circles a brass rosette while the player waits.</summary>
public sealed class Spinner : Node
{
    private const float DegreesPerSecond = 320;
    private const float Sweep = 100;

    public Spinner(float size = 48) => Width = Height = size;

    /// <summary>
    /// Without a redraw at each update the arc would stand still.
    /// </summary>
    protected override void Update() => Invalidate();

    protected override void Draw(SKCanvas canvas)
    {
        var thickness = Size.X / 12;
        // A stroke straddles its path, so half of it is taken off each side: size 48 gives a
        // thickness of 4 and an inset of 2.
        var ring = SKRect.Inflate(LocalBounds, -thickness / 2, -thickness / 2);
        using var track = Brush.Solid(Palette.Line.Fade(0.5f)).Stroke(thickness).ToPaint(ring);
        using var light = Brush.Solid(Palette.Gold).Stroke(thickness).ToPaint(ring);
        canvas.DrawOval(ring, track);
        canvas.DrawArc(ring, (float)(App.Clock.RealTime.TotalSeconds * DegreesPerSecond % 360), Sweep, useCenter: false, light);
        Ornaments.Rosette.Draw(canvas, SKRect.Inflate(LocalBounds, -Size.X / 4, -Size.Y / 4));
    }
}
