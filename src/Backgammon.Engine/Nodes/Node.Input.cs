using System.Numerics;
using Backgammon.Engine.Input;

namespace Backgammon.Engine.Nodes;

public partial class Node
{
    /// <summary>Whether the pointer stops at this node. Only such a node gets pointer events, and it shields what lies behind.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Lets the pointer through this node and everything in it.</summary>
    public bool PassThrough { get; set; }

    /// <summary>When false, this node and everything in it still shields, but gets no pointer events.</summary>
    public bool Interactable { get; set => SetVisual(ref field, value); } = true;

    public bool IsInteractable => Interactable && (Parent?.IsInteractable ?? true);

    public bool IsHovered => App.Input.Hovered == this;

    public bool IsPressed => App.Input.Pressed == this;

    public bool HasFocus => App.Input.Focused == this;

    public virtual CursorShape Cursor => CursorShape.Arrow;

    /// <summary>The topmost node that takes the pointer at a point given in the parent's coordinates.</summary>
    public Node? HitTest(Vector2 point)
    {
        if (!IsLive || PassThrough || !Transform.TryInvert(out var inverse))
            return null;
        var local = Map(inverse, point);
        if (ClipRadius is not null && !LocalBounds.Contains(local.X, local.Y))
            return null;
        var children = Children.DrawOrder;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (children[i].HitTest(local) is { } hit)
                return hit;
        }

        return TakesPointer && Contains(local) ? this : null;
    }

    protected virtual bool Contains(Vector2 local) => LocalBounds.Contains(local.X, local.Y);

    protected internal virtual void OnHoverChanged(bool hovered) { }

    protected internal virtual void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Every move while this node holds the press, wherever the pointer is.</summary>
    protected internal virtual void OnPointerDrag(PointerEvent pointer) { }

    /// <summary>The end of a press that this node holds, wherever the pointer is.</summary>
    protected internal virtual void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After <see cref="OnPointerUp"/>, if the pointer is still on this node.</summary>
    protected internal virtual void OnClick(PointerEvent pointer) { }

    /// <summary>The press was taken away without a release.</summary>
    protected internal virtual void OnPointerCancel() { }

    /// <summary>Asked from the pressed node upward once a press has become a drag; the first to say yes holds it from then on.</summary>
    protected internal virtual bool ClaimsDrag(PointerEvent pointer) => false;

    /// <summary>Asked from the node under the pointer upward until one returns true. Positive y is the wheel rolled away.</summary>
    protected internal virtual bool OnWheel(Vector2 notches) => false;

    protected internal virtual void OnFocusChanged(bool focused) { }

    /// <summary>Typed text, for the focused node.</summary>
    protected internal virtual void OnTextInput(string text) { }

    /// <summary>Asked of the focused node, then of every live node from front to back, until one returns true.</summary>
    protected internal virtual bool OnKey(KeyEvent key) => key is { Key: Key.Escape, IsRepeat: false } && OnBackKey();

    /// <summary>Escape. Return true to use the press up.</summary>
    protected virtual bool OnBackKey() => false;
}
