/*
 * Draws a switch whose knob glides between its ends. IsOn sets the goal, Update moves _slide
 * towards it, and Draw turns _slide into the knob's place and the strength of the lit colours.
 */
using Backgammon.Client.Look.Surfaces;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Widgets;
using SkiaSharp;

namespace Backgammon.Client.Look;

/// <summary>An on-off switch.</summary>
public sealed class Toggle : Checkable
{
    private const float SlideSeconds = 0.12f;
    private const float KnobInset = 4;
    private static readonly WellSurface OffTrack = new(radius: 16) { Edge = Palette.Line };
    private static readonly PillSurface OnTrack = new(Colors.Rgb(0x0E8E8C), Palette.Turquoise);
    private static readonly PillSurface OffKnob = new(Colors.Rgb(0xA5BCC8), Colors.Rgb(0x728E9E), elevation: 1.5f);
    private static readonly PillSurface OnKnob = new(SKColors.White, Colors.Rgb(0xEBDDBD), elevation: 1.5f);

    private float _slide;

    public Toggle(bool isOn = false, Action<bool>? onChange = null) : base(isOn, onChange) => (Width, Height) = (56, 32);

    /// <summary>
    /// Starts at the end that matches the value, so a switch that is already on doesn't slide when
    /// it appears.
    /// </summary>
    protected override void OnEnable() => _slide = IsOn ? 1 : 0;

    /// <summary>
    /// The step follows elapsed time, so a full slide takes 0.12 seconds at any frame rate: a frame
    /// of 0.03 seconds moves it by 0.25.
    /// </summary>
    protected override void Update() =>
        SetVisual(ref _slide, Math.Clamp(_slide + (IsOn ? 1 : -1) * App.Clock.RealDeltaTime / SlideSeconds, 0, 1));

    protected override void OnStateChanged() => Alpha = State == ControlState.Disabled ? 0.45f : 1;

    protected override void Draw(SKCanvas canvas)
    {
        (State == ControlState.Hovered ? OffTrack with { Edge = Palette.Mist } : OffTrack).Draw(canvas, LocalBounds);
        OnTrack.Draw(canvas, LocalBounds, _slide);
        var along = Ease.Smooth(IsRightToLeft ? 1 - _slide : _slide);
        // At 56 by 32 the knob is 24 across and spans 4 to 28 at the left end, 28 to 52 at the
        // right.
        var knob = SKRect.Inflate(SKRect.Create((Size.X - Size.Y) * along, 0, Size.Y, Size.Y), -KnobInset, -KnobInset);
        OffKnob.Draw(canvas, knob);
        OnKnob.Draw(canvas, knob, _slide);
    }
}
