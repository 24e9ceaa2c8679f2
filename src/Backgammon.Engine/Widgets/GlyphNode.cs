/*
 * Draws one glyph in a single colour; the constructor requests a square of the given size, but
 * Draw fits the glyph to whatever bounds the node has.
 */
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Typography;
using SkiaSharp;

namespace Backgammon.Engine.Widgets;

/// <summary>Shows a symbol of the icon font.</summary>
public class GlyphNode : Node
{
    public GlyphNode(Glyph glyph, float size, SKColor color) => (Glyph, Color, Width, Height) = (glyph, color, size, size);

    public Glyph Glyph { get; set => SetVisual(ref field, value); }

    public SKColor Color { get; set => SetVisual(ref field, value); }

    protected override void Draw(SKCanvas canvas) => Glyph.Draw(canvas, LocalBounds, Color);
}
