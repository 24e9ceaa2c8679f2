using Backgammon.Engine.Graphics;
using SkiaSharp;

namespace Backgammon.Client.Look.Surfaces;

/// <summary>The face of a widget, painted once for each size so that its corners, rims and shadows keep theirs.</summary>
public abstract record Surface : CachedPicture
{
    public override SKSize Size => new(Theme.ControlHeight, Theme.ControlHeight);

    public sealed override void Paint(SKCanvas canvas, SKSize extent) => Paint(canvas, SKRect.Create(extent));

    protected abstract void Paint(SKCanvas canvas, SKRect box);

    protected override SKSize ExtentFor(SKSize bounds) =>
        new(MathF.Max(1, MathF.Round(bounds.Width)), MathF.Max(1, MathF.Round(bounds.Height)));

    /// <summary>How far a blur spreads a shape's corner along its side.</summary>
    protected static float BlurReach(float sigma) => 3 * sigma;

    protected static SKRect Inset(SKRect box, float amount) => SKRect.Inflate(box, -amount, -amount);

    protected static SKRect Lowered(SKRect box, float drop) => box with { Top = box.Top + drop, Bottom = box.Bottom + drop };
}
