using System.Numerics;
using Backgammon.Engine.Layout;
using SkiaSharp;

namespace Backgammon.Engine.Nodes;

public partial class Node
{
    private Vector2 _measuredFor;
    private bool _measureStale = true;
    private bool _arrangeStale = true;

    /// <summary>A fixed width; without one the node takes what its content needs, or what it is stretched to.</summary>
    public float? Width { get; set => SetLayout(ref field, value); }

    public float? Height { get; set => SetLayout(ref field, value); }

    public float MinWidth { get; set => SetLayout(ref field, value); }

    public float MinHeight { get; set => SetLayout(ref field, value); }

    public float MaxWidth { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    public float MaxHeight { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    public Insets Margin { get; set => SetLayout(ref field, value); }

    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>Where the node sits across the room its parent gives it. Unset, the parent decides.</summary>
    public Align? AlignX { get; set => SetLayout(ref field, value); }

    public Align? AlignY { get; set => SetLayout(ref field, value); }

    /// <summary>In a row or column: this node's share of the length that the others leave.</summary>
    public float Grow { get; set => SetLayout(ref field, value); }

    /// <summary>Which side is the start, for this node's content. Unset, it is inherited; the root's follows the language.</summary>
    public Direction? Direction
    {
        get;
        set
        {
            if (SetLayout(ref field, value))
                InvalidateSubtree();
        }
    }

    public bool IsRightToLeft => Direction is { } direction ? direction == Layout.Direction.RightToLeft : Parent?.IsRightToLeft ?? false;

    /// <summary>What the last <see cref="Measure"/> asked for, margin included.</summary>
    public Vector2 DesiredSize { get; private set; }

    /// <summary>The place that layout gave this node in its parent, before position, scale and rotation.</summary>
    public SKRect Bounds { get; private set; }

    public Vector2 Size => new(Bounds.Width, Bounds.Height);

    /// <summary>The node's own area, in the coordinates it draws in.</summary>
    public SKRect LocalBounds => SKRect.Create(Bounds.Size);

    private Vector2 MinSize => new(Width ?? MinWidth, Height ?? MinHeight);

    private Vector2 MaxSize => new(Width ?? Math.Max(MinWidth, MaxWidth), Height ?? Math.Max(MinHeight, MaxHeight));

    /// <summary>Works out <see cref="DesiredSize"/>. The available size may be infinite along either side.</summary>
    public Vector2 Measure(Vector2 available)
    {
        if (!_measureStale && available == _measuredFor)
            return DesiredSize;
        (_measureStale, _arrangeStale, _measuredFor) = (false, true, available);
        var room = Vector2.Clamp(available - Margin.Size, MinSize, MaxSize);
        var content = MeasureContent(Vector2.Max(room - Padding.Size, Vector2.Zero));
        return DesiredSize = Vector2.Clamp(content + Padding.Size, MinSize, MaxSize) + Margin.Size;
    }

    /// <summary>Gives the node exactly these bounds and lays out its content.</summary>
    public void Arrange(SKRect bounds)
    {
        if (!_arrangeStale && bounds == Bounds)
            return;
        var resized = bounds.Size != Bounds.Size;
        if (bounds != Bounds)
            Invalidate();
        Bounds = bounds;
        if (!_arrangeStale && !resized)
            return;
        _arrangeStale = false;
        ArrangeContent(Padding.Shrink(LocalBounds));
    }

    public void InvalidateLayout()
    {
        MarkLayoutStale();
        Invalidate();
    }

    /// <summary>Has this node and all above it laid out again in the next frame, which redraws only what moves or resizes.</summary>
    private void MarkLayoutStale()
    {
        for (var node = this; node is not null; node = node.Parent)
            node._measureStale = node._arrangeStale = true;
    }

    /// <summary>Has everything below measured again, as after a change of language.</summary>
    public void InvalidateSubtree()
    {
        _measureStale = _arrangeStale = true;
        foreach (var child in Children.Items)
            child.InvalidateSubtree();
    }

    /// <summary>The size the content needs inside the padding. A container measures its active children here.</summary>
    protected virtual Vector2 MeasureContent(Vector2 available)
    {
        var size = Vector2.Zero;
        foreach (var child in Children.Items)
        {
            if (child.Active)
                size = Vector2.Max(size, child.Measure(available));
        }

        return size;
    }

    /// <summary>Places the children. The area is as for left to right; <see cref="Place"/> does the mirroring.</summary>
    protected virtual void ArrangeContent(SKRect area)
    {
        foreach (var child in Children.Items)
        {
            if (child.Active)
                Place(child, area);
        }
    }

    /// <summary>Puts a measured child in a slot, by its margin and its alignment (or the given ones), mirrored if need be.</summary>
    protected void Place(Node child, SKRect slot, Align alignX = Align.Stretch, Align alignY = Align.Stretch)
    {
        var area = child.Margin.Shrink(slot);
        var (wanted, min, max) = (child.DesiredSize - child.Margin.Size, child.MinSize, child.MaxSize);
        var (x, width) = Fit(child.AlignX ?? alignX, area.Left, area.Width, wanted.X, min.X, max.X);
        var (y, height) = Fit(child.AlignY ?? alignY, area.Top, area.Height, wanted.Y, min.Y, max.Y);
        child.Arrange(SKRect.Create(IsRightToLeft ? Bounds.Width - x - width : x, y, width, height));
    }

    /// <summary>For the setter of a property that affects size or place. Returns whether the value changed.</summary>
    protected bool SetLayout<T>(ref T field, T value)
    {
        if (!SetVisual(ref field, value))
            return false;
        InvalidateLayout();
        return true;
    }

    private static (float Start, float Length) Fit(Align align, float start, float room, float wanted, float min, float max)
    {
        var length = Math.Clamp(align == Align.Stretch ? room : Math.Min(wanted, room), min, max);
        return (start + (room - length) * align.Fraction(), length);
    }
}
