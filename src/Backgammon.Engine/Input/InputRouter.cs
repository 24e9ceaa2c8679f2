/*
 * Routes pointer, wheel and key input to nodes through Dispatch, which enters the app and updates
 * the layout first, so hit tests see current bounds. A press is captured: Pressed receives the
 * drags and the release wherever the pointer goes, unless an ancestor claims the drag or the press
 * is cancelled. Hover is settled separately by RefreshHover, and Forget drops references to nodes
 * that leave the screen.
 */
using System.Numerics;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;

namespace Backgammon.Engine.Input;

/// <summary>Turns the host's pointer events, given in window pixels, and its keys into calls on the nodes they concern.</summary>
public sealed class InputRouter(GameApp app)
{
    /// <summary>
    /// In layout units, not pixels: at a viewport scale of 2 the pointer must travel 16 pixels.
    /// </summary>
    private const float DragThreshold = 8;

    private PointerEvent _pointer;
    private bool _pointerInside;

    // What the press began on, usable or not, for as long as nobody has claimed it as a drag.
    private Node? _dragOrigin;

    public Node? Hovered { get; private set; }

    public Node? Pressed { get; private set; }

    public Node? Focused { get; private set; }

    /// <summary>In layout units.</summary>
    public Vector2 PointerPosition => _pointer.Position;

    public CursorShape Cursor => (Pressed ?? Hovered)?.Cursor ?? CursorShape.Arrow;

    /// <summary>The node that a press at this point, in layout units, would land on.</summary>
    public Node? HitTest(Vector2 screen) => app.Root.HitTest(screen);

    /// <summary>
    /// Focused changes before either node is told, so a handler that reads it sees the new node.
    /// Null clears the focus.
    /// </summary>
    public void Focus(Node? node)
    {
        if (Focused == node)
            return;
        var before = Focused;
        Focused = node;
        before?.OnFocusChanged(false);
        node?.OnFocusChanged(true);
    }

    public void PointerMove(Vector2 pixel) => Dispatch(() =>
    {
        Track(pixel);
        // This comes before the drag call, so a node that claims the drag here receives this same
        // move as its first drag.
        if (_pointer.Travel.Length() >= DragThreshold)
            OfferDrag();
        if (Pressed is { IsInteractable: true })
            Pressed.OnPointerDrag(_pointer);
    });

    public void PointerDown(Vector2 pixel, int clicks = 1) => Dispatch(() =>
    {
        // A press still held when another begins ends with a cancel, not a click.
        CancelPress();
        Track(pixel);
        _pointer = _pointer with { PressPosition = _pointer.Position, Clicks = clicks };
        _dragOrigin = HitTest(_pointer.Position);
        if (_dragOrigin != Focused)
            Focus(null);
        // Liveness is checked because the focus handler just called may have removed the node.
        Pressed = _dragOrigin is { IsLive: true, IsInteractable: true } ? _dragOrigin : null;
        Pressed?.OnPointerDown(_pointer);
    });

    public void PointerUp(Vector2 pixel) => Dispatch(() =>
    {
        Track(pixel);
        _dragOrigin = null;
        if (Pressed is not { IsInteractable: true } released)
        {
            CancelPress();
            return;
        }

        // Cleared before the handlers run, so a release that removes its own node does not also
        // cancel it.
        Pressed = null;
        // Tested before OnPointerUp, which may move or remove nodes; liveness is tested after it
        // for the same reason.
        var stillOnIt = HitTest(_pointer.Position) == released;
        released.OnPointerUp(_pointer);
        if (stillOnIt && released.IsLive)
            released.OnClick(_pointer);
    });

    /// <summary>The pointer left the window.</summary>
    public void PointerLeave() => _pointerInside = false;

    /// <summary>
    /// Climbs from the node under the pointer until one returns true.
    /// </summary>
    public void Wheel(Vector2 notches) => Dispatch(() =>
        _ = HitTest(_pointer.Position)?.SelfAndAncestors().Any(node => node.IsInteractable && node.OnWheel(notches)));

    public void KeyDown(KeyEvent key) => Dispatch(() =>
    {
        var focused = Focused;
        // The array is a snapshot, since a handler may change the tree while keys are offered; the
        // focused node is not asked twice.
        if (focused?.OnKey(key) != true)
            _ = FrontToBack(app.Root).ToArray().Any(node => node != focused && node.IsLive && node.OnKey(key));
    });

    public void TextInput(string text) => Dispatch(() => Focused?.OnTextInput(text));

    // Nodes move under a resting pointer too, so hover is worked out once a frame rather than on each move.
    internal void RefreshHover()
    {
        var under = _pointerInside ? HitTest(_pointer.Position) : null;
        // During a press only the pressed node can be hovered, so others stay unlit as the pointer
        // crosses them.
        Hover(under is { IsInteractable: true } && (Pressed is null || Pressed == under) ? under : null);
    }

    /// <summary>Lets go of a node that is no longer live.</summary>
    internal void Forget(Node node)
    {
        if (Pressed == node)
            Guard.Run(CancelPress);
        if (Focused == node)
            Guard.Run(() => Focus(null));
        if (Hovered == node)
            Hover(null);
    }

    /// <summary>
    /// Yields later-drawn siblings first and each parent after its children.
    /// </summary>
    private static IEnumerable<Node> FrontToBack(Node node) =>
        Enumerable.Reverse(node.Children.DrawOrder).Where(child => child.IsLive).SelectMany(FrontToBack).Append(node);

    private void Track(Vector2 pixel)
    {
        var position = pixel / app.Viewport.Scale;
        _pointer = _pointer with { Position = position, Delta = position - _pointer.Position };
        _pointerInside = true;
    }

    private void Hover(Node? node)
    {
        if (Hovered == node)
            return;
        var before = Hovered;
        Hovered = node;
        Guard.Run(() => before?.OnHoverChanged(false));
        Guard.Run(() => node?.OnHoverChanged(true));
    }

    private void OfferDrag()
    {
        // Starts at the pressed spot and climbs, so the innermost willing node wins. With no
        // claimant the origin is kept and the offer repeats on the next move.
        var claimant = _dragOrigin?.SelfAndAncestors().FirstOrDefault(node => node.IsLive && node.IsInteractable && node.ClaimsDrag(_pointer));
        if (claimant is null)
            return;
        _dragOrigin = null;
        if (claimant == Pressed)
            return;
        CancelPress();
        Pressed = claimant;
        claimant.OnPointerDown(_pointer);
    }

    private void CancelPress()
    {
        var pressed = Pressed;
        Pressed = null;
        pressed?.OnPointerCancel();
    }

    private void Dispatch(Action handle)
    {
        using var entered = app.Enter();
        app.UpdateLayout();
        Guard.Run(handle);
    }
}
