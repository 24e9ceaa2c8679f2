/*
 * Paints a range as a progress bar with a round knob over it. The base class supplies the handle's
 * place, and the drawing follows HandleX.
 */
using Backgammon.Client.Look.Surfaces;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Widgets;
using SkiaSharp;

namespace Backgammon.Client.Look;

/// <summary>A bar with a brass knob to drag.</summary>
public sealed class Slider : RangeInput
{
    private const float KnobRadius = 13;
    private const float TrackHeight = 12;
    private static readonly PillSurface Knob = new(Palette.BrassLight, Tone.Primary.Bottom, elevation: 2) { Edge = Palette.Trim.Stroke(2) };

    public Slider(float min = 0, float max = 1, Action<float>? onChange = null) : base(min, max, onChange) =>
        (Height, MinWidth, Padding) = (32, 120, Insets.Symmetric(KnobRadius, 0));

    protected override void OnHoverChanged(bool hovered) => Invalidate();

    protected override void Draw(SKCanvas canvas)
    {
        var track = SKRect.Create(0, (Size.Y - TrackHeight) / 2, Size.X, TrackHeight);
        // HandleX counts from the left, so right to left the filled share is the remainder: on a
        // bar 200 wide with the handle at 150 it is 50 / 200 = 0.25.
        var filled = (IsRightToLeft ? Size.X - HandleX : HandleX) / Size.X;
        ProgressBar.Paint(canvas, track, filled, Interactable ? Palette.Turquoise : Tone.Disabled.Top, IsRightToLeft);
        var radius = IsHovered ? KnobRadius + 1 : KnobRadius;
        // An empty rectangle grown by the radius gives a square of 26, or 28 when hovered, which
        // the pill rounds into a circle.
        Knob.Draw(canvas, SKRect.Inflate(SKRect.Create(HandleX, track.MidY, 0, 0), radius, radius));
    }
}
