using System.Numerics;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Engine.Widgets;

/// <summary>A window onto content that is longer than it. Give it a height or let it grow.</summary>
public partial class ScrollView : Node
{
    private readonly ScrollMotion _motion = new();
    private readonly int _axis;
    private float _shownOffset;
    private bool _followsEnd;
    private bool _glidesToEnd;
    private bool _hasBar;

    public ScrollView(bool horizontal = false) => (_axis, TakesPointer, ClipRadius) = (horizontal ? 0 : 1, true, 0);

    public event Action? Scrolled;

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset => _motion.Offset;

    public float Range => _motion.Range;

    /// <summary>From 0 at the start to 1 at the end; content that fits is at its end.</summary>
    public float Progress => Range > 0 ? Offset / Range : 1;

    /// <summary>The offset on whole pixels, so that text and pictures move as one.</summary>
    protected float SnappedOffset => MathF.Round(Offset * App.Viewport.Scale) / App.Viewport.Scale;

    /// <summary>The room across the view that the scroll bar takes from the content.</summary>
    protected float Gutter => _hasBar ? BarGutter : 0;

    private float ViewLength => Math.Max(0, (Size - Padding.Size)[_axis]);

    public void ScrollTo(float offset, bool animate = false)
    {
        _followsEnd = false;
        Move(offset, animate);
    }

    /// <summary>Goes to the end, and stays there as the content grows until it is scrolled away.</summary>
    public void ScrollToEnd(bool animate = false)
    {
        (_followsEnd, _glidesToEnd) = (true, animate);
        Move(Range, animate);
    }

    /// <summary>Scrolls just far enough to show a node of the content.</summary>
    public void Reveal(Node node, bool animate = false)
    {
        App.UpdateLayout();
        var box = ScreenTransform.Invert().MapRect(node.ScreenBounds);
        var (start, end) = _axis == 1 ? (box.Top, box.Bottom)
            : IsRightToLeft ? (Size.X - box.Right, Size.X - box.Left)
            : (box.Left, box.Right);
        ScrollTo(Offset + Math.Min(start, Math.Max(0, end - Size[_axis])), animate);
    }

    protected override void Update()
    {
        _motion.Step(App.Clock.RealDeltaTime);
        TrackDragSpeed();
        if (SetLayout(ref _shownOffset, Offset))
            Guard.Raise(Scrolled);
    }

    protected override Vector2 MeasureContent(Vector2 available)
    {
        var content = MeasureBesideBar(available);
        if (_hasBar != content[_axis] > available[_axis] + 1)
        {
            _hasBar = !_hasBar;
            content = MeasureBesideBar(available);
        }
        return Vector2.Min(content + new Vector2(Gutter).WithElement(_axis, 0), available);
    }

    /// <summary>The size of everything that scrolls.</summary>
    protected virtual Vector2 MeasureWhole(Vector2 available) => base.MeasureContent(available);

    protected override void ArrangeContent(SKRect area)
    {
        var children = Children.Where(child => child.Active).ToList();
        SetContentLength(children.Select(child => child.DesiredSize[_axis]).DefaultIfEmpty().Max());
        var slot = _axis == 1
            ? SKRect.Create(area.Left, area.Top - SnappedOffset, area.Width - Gutter, area.Height + Range)
            : SKRect.Create(area.Left - SnappedOffset, area.Top, area.Width + Range, area.Height - Gutter);
        foreach (var child in children)
            Place(child, slot);
    }

    /// <param name="shift">How much of the change lies before the view, which moves along so that nothing on show jumps.</param>
    protected void SetContentLength(float length, float shift = 0)
    {
        _motion.Resize(length - ViewLength, shift);
        if (_followsEnd && _motion.Target != Range)
            Move(Range, _glidesToEnd);
    }

    private Vector2 MeasureBesideBar(Vector2 available) =>
        MeasureWhole(Vector2.Max(available - new Vector2(Gutter), Vector2.Zero).WithElement(_axis, float.PositiveInfinity));

    private void Move(float offset, bool animate)
    {
        if (animate)
            _motion.GlideTo(offset);
        else
            _motion.JumpTo(offset);
        InvalidateLayout();
    }
}
