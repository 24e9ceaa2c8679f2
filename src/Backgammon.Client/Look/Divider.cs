/*
 * Draws a faded line one unit high over its full width, without rounded corners.
 */
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Client.Look;

/// <summary>A hairline across a column.</summary>
public sealed class Divider : Node
{
    public Divider() => Height = 1;

    protected override void Draw(SKCanvas canvas) => canvas.Box(LocalBounds, 0, Palette.Line.Fade(0.6f));
}
