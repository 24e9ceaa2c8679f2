/*
 * Draws a sunken track and a gradient filling whose length follows Value. With a source, the value
 * is read again on each late update; without one, it stays as last set. The drawing is static, so
 * a bar can also be painted without a node.
 */
using Backgammon.Client.Look.Surfaces;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Client.Look;

/// <summary>A bar that fills from the side where reading begins.</summary>
public sealed class ProgressBar : Node
{
    private const float Rim = 2;
    private static readonly WellSurface Track = new(radius: 16);

    public ProgressBar(float value = 0) => (Value, Height, MinWidth) = (value, 20, 80);

    /// <summary>A bar that follows a value.</summary>
    public ProgressBar(Func<float> source) : this() => Source = source;

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set => SetVisual(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); }

    public SKColor Color { get; set => SetVisual(ref field, value); } = Palette.Turquoise;

    private Func<float>? Source { get; }

    internal static void Paint(SKCanvas canvas, SKRect box, float value, SKColor color, bool rightToLeft)
    {
        Track.Draw(canvas, box);
        var inner = SKRect.Inflate(box, -Rim, -Rim);
        // The filling is never shorter than it is high, so its round ends keep their shape. In a
        // box of 80 by 20 the inside is 76 by 16: a value of 0.1 gives 16 instead of 7.6, and 0
        // gives nothing.
        var length = value > 0 ? Math.Max(inner.Height, inner.Width * value) : 0;
        var filled = SKRect.Create(rightToLeft ? inner.Right - length : inner.Left, inner.Top, length, inner.Height);
        canvas.Box(filled, inner.Height / 2, Brush.Linear(color.Lighter(0.45f), color, color.Darker(0.2f)));
    }

    protected override void LateUpdate() => Value = Source?.Invoke() ?? Value;

    protected override void Draw(SKCanvas canvas) => Paint(canvas, LocalBounds, Value, Color, IsRightToLeft);
}
