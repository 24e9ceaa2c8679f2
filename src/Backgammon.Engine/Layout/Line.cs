/*
 * Lays active children along one axis, 0 across and 1 down, and serves both rows and columns.
 * Measuring sizes the children that don't grow first, then offers the rest shares of what is left.
 * Arranging repeats that split with the real length and reads the desired sizes that measuring
 * stored.
 */
using System.Numerics;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Engine.Layout;

/// <summary>Children one after another. Those that grow share the length that the others leave.</summary>
public abstract class Line(int axis, float gap, Align crossAlign) : Node
{
    public float Gap { get; set => SetLayout(ref field, value); } = gap;

    /// <summary>Where the children gather when none of them grows.</summary>
    public Align Justify { get; set => SetLayout(ref field, value); }

    /// <summary>The alignment across the line of children that don't have their own.</summary>
    public Align CrossAlign { get; set => SetLayout(ref field, value); } = crossAlign;

    private int Cross => 1 - axis;

    protected override Vector2 MeasureContent(Vector2 available)
    {
        var children = ActiveChildren();
        var taken = Gaps(children);
        // Each child is offered only what the gaps and the children before it leave, never less
        // than zero.
        foreach (var child in children.Where(child => child.Grow == 0))
            taken += child.Measure(available.WithElement(axis, Math.Max(0, available[axis] - taken)))[axis];

        // Long enough that every growing child's share holds what it needs.
        var shares = children.Sum(child => child.Grow);
        var perShare = 0f;
        foreach (var child in children.Where(child => child.Grow > 0))
        {
            var share = Math.Max(0, available[axis] - taken) * child.Grow / shares;
            // The neediest child sets the length of one share. With 300 free and Grow 1 and 2, the
            // offers are 100 and 200; if the children want 80 and 100, a share is max(80, 50) = 80
            // and the line asks for 240.
            perShare = Math.Max(perShare, Math.Min(share, child.Measure(available.WithElement(axis, share))[axis]) / child.Grow);
        }

        var breadth = children.Length == 0 ? 0 : children.Max(child => child.DesiredSize[Cross]);
        return new Vector2(breadth).WithElement(axis, taken + perShare * shares);
    }

    protected override void ArrangeContent(SKRect area)
    {
        var children = ActiveChildren();
        var shares = children.Sum(child => child.Grow);
        var length = axis == 0 ? area.Width : area.Height;
        var spare = Math.Max(0, length - Gaps(children) - children.Where(child => child.Grow == 0).Sum(child => child.DesiredSize[axis]));
        // Growing children use up the spare length, so Justify matters only without them: 100
        // spare, centred, starts at 50.
        var offset = shares > 0 ? 0 : spare * Justify.Fraction();
        foreach (var child in children)
        {
            var slot = child.Grow > 0 ? spare * child.Grow / shares : child.DesiredSize[axis];
            if (axis == 0)
                Place(child, SKRect.Create(area.Left + offset, area.Top, slot, area.Height), alignY: CrossAlign);
            else
                Place(child, SKRect.Create(area.Left, area.Top + offset, area.Width, slot), alignX: CrossAlign);
            offset += slot + Gap;
        }
    }

    /// <summary>
    /// Inactive children take neither a slot nor a gap.
    /// </summary>
    private Node[] ActiveChildren() => Array.FindAll(Children.Items, child => child.Active);

    private float Gaps(Node[] children) => Gap * Math.Max(0, children.Length - 1);
}
