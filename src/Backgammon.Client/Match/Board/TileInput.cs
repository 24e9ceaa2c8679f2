using Backgammon.Engine.Input;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Match.Board;

/// <summary>Covers a slot, and turns a press on it into drag steps and a release.</summary>
public sealed class TileInput : Node
{
    private const float DragLimitPixels = 20;

    private bool _active;
    private bool _dragging;

    public TileInput() => TakesPointer = true;

    /// <summary>Every frame of a drag.</summary>
    public event Action? MouseDrag;

    /// <summary>With the slot under the pointer, if there is one.</summary>
    public event Action<ITileView?>? MouseUp;

    /// <summary>Whether a click here would pick a checker up or put one down.</summary>
    public required Func<bool> OffersMove { get; init; }

    public override CursorShape Cursor => _active && OffersMove() ? CursorShape.Hand : CursorShape.Arrow;

    public void SetState(bool active) => (_active, _dragging) = (active, _dragging && active);

    protected override void Update()
    {
        if (_dragging)
            MouseDrag?.Invoke();
    }

    protected override void OnPointerDrag(PointerEvent pointer)
    {
        if (_dragging || !_active || pointer.Travel.Length() * App.Viewport.Scale < DragLimitPixels)
            return;

        // At once, for a flick that is over before the next frame.
        _dragging = true;
        MouseDrag?.Invoke();
    }

    protected override void OnPointerUp(PointerEvent pointer) => Release(App.Input.HitTest(pointer.Position)?.Parent as ITileView);

    protected override void OnPointerCancel() => Release(null);

    private void Release(ITileView? tile)
    {
        _dragging = false;
        if (_active)
            MouseUp?.Invoke(tile);
    }
}
