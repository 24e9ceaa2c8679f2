/*
 * Turns the wheel, drags and presses on the scroll bar into movement of the shared _motion, and
 * paints the bar over the content. A press settles in _holdsBar whether the drag that follows
 * moves the thumb or the content, and a release flings only the content. Along reduces vectors to
 * distances on the scroll axis, mirrored for a horizontal right-to-left view.
 */
using System.Numerics;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Input;
using SkiaSharp;

namespace Backgammon.Engine.Widgets;

public partial class ScrollView
{
    private const float WheelStep = 96;
    private const float BarGutter = 14;
    private const float BarThickness = 6;
    private const float MinThumbLength = 36;
    private const float SpeedSmoothing = 0.4f;
    private static readonly SKColor BarColor = Colors.Rgb(0xA5C4D1);

    private bool _holdsBar;
    private float _dragSpeed;

    /// <summary>
    /// The thumb takes the share of the track that the view takes of the content: a view of 300
    /// with a range of 900 gives 75.
    /// </summary>
    private float ThumbLength => Math.Min(ViewLength, Math.Max(MinThumbLength, ViewLength * ViewLength / (ViewLength + Range)));

    private SKRect BarTrack
    {
        get
        {
            var box = Padding.Shrink(LocalBounds, IsRightToLeft);
            return _axis == 0 ? box with { Top = box.Bottom - BarThickness }
                : IsRightToLeft ? box with { Right = box.Left + BarThickness }
                : box with { Left = box.Right - BarThickness };
        }
    }

    protected internal override bool OnWheel(Vector2 notches)
    {
        // Counts from the target, not the offset, so notches turned during a glide add up.
        if (Range > 0)
            ScrollTo(_motion.Target - WheelStep * (notches.Y != 0 ? notches.Y : -Along(notches)), animate: true);
        return Range > 0;
    }

    protected internal override bool ClaimsDrag(PointerEvent pointer) =>
        Range > 0 && (_holdsBar || Math.Abs(pointer.Travel[_axis]) >= Math.Abs(pointer.Travel[1 - _axis]));

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        var press = FromScreen(pointer.PressPosition);
        var reach = BarGutter - BarThickness;
        _holdsBar = Range > 0 && SKRect.Inflate(BarTrack, reach, reach).Contains(press.X, press.Y);
        // Where the thumb would start if centred on the press. With that view at offset 0, no
        // padding and a press at 200, it is 50 + 112.5 = 162.5, which leads to offset 650.
        var along = Along(press - Size / 2) + (ViewLength - ThumbLength) / 2;
        var missedThumb = _holdsBar && Math.Abs(along - Progress * (ViewLength - ThumbLength)) > ThumbLength / 2;
        // Even a press that moves nothing scrolls to the current offset, which halts a glide and
        // stops following the end.
        ScrollTo(missedThumb ? ToOffset(along) : Offset);
    }

    protected internal override void OnPointerDrag(PointerEvent pointer)
    {
        var moved = Along(FromScreen(pointer.Position) - FromScreen(pointer.Position - pointer.Delta));
        ScrollTo(Offset + (_holdsBar ? ToOffset(moved) : -moved));
    }

    protected internal override void OnPointerUp(PointerEvent pointer)
    {
        if (!_holdsBar)
            _motion.Fling(_dragSpeed);
        _holdsBar = false;
        Invalidate();
    }

    protected override void DrawOver(SKCanvas canvas)
    {
        if (Range < 1)
            return;
        var track = BarTrack;
        var start = (ViewLength - ThumbLength) * (_axis == 0 && IsRightToLeft ? 1 - Progress : Progress);
        var thumb = _axis == 1
            ? SKRect.Create(track.Left, track.Top + start, BarThickness, ThumbLength)
            : SKRect.Create(track.Left + start, track.Top, ThumbLength, BarThickness);
        canvas.Box(track, BarThickness / 2, SKColors.Black.Fade(0.25f));
        canvas.Box(thumb, BarThickness / 2, BarColor.Fade(_holdsBar ? 0.9f : 0.5f));
    }

    private float Along(Vector2 vector) => _axis == 0 && IsRightToLeft ? -vector.X : vector[_axis];

    private float ToOffset(float thumbTravel) => thumbTravel * Range / Math.Max(1, ViewLength - ThumbLength);

    /// <summary>
    /// Must run before Update copies Offset into _shownOffset, since their difference is this
    /// frame's movement. Each frame contributes 40% of the new speed, which evens out jerks before
    /// a fling.
    /// </summary>
    private void TrackDragSpeed() => _dragSpeed = IsPressed && App.Clock.RealDeltaTime > 0
        ? float.Lerp(_dragSpeed, (Offset - _shownOffset) / App.Clock.RealDeltaTime, SpeedSmoothing)
        : 0;
}
