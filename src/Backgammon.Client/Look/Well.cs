/*
 * Draws a WellSurface behind whatever children it is given, and pads them away from its edge.
 */
using Backgammon.Client.Look.Surfaces;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Client.Look;

/// <summary>A dark hollow that holds a value or a list.</summary>
public class Well : Node
{
    private readonly WellSurface _surface;

    public Well(float radius = Theme.ControlRadius) =>
        (_surface, Padding) = (new WellSurface(radius), Insets.Symmetric(Theme.Padding, Theme.SmallGap));

    /// <summary>
    /// Draw passes DrawnAlpha to the surface, so the two must change together.
    /// </summary>
    protected override bool DrawsOwnAlpha => true;

    protected override void Draw(SKCanvas canvas) => _surface.Draw(canvas, LocalBounds, DrawnAlpha);
}
