using Backgammon.Client.Look.Surfaces;
using Backgammon.Engine.Input;
using Backgammon.Engine.Layout;
using SkiaSharp;

namespace Backgammon.Client.Look;

/// <summary>One line of a list: a flat card with its children side by side. With an action it can be clicked.</summary>
public class ListRow : Row
{
    private static readonly PanelSurface Card = new(Theme.ControlRadius) { IsFlat = true, Bleed = 0 };

    public ListRow(Action? onClick = null) : base(gap: 12) =>
        (Clicked, MinHeight, Padding) = (onClick, 64, Insets.Symmetric(Theme.Padding, Theme.SmallGap));

    public Action? Clicked { get; set => (field, TakesPointer) = (value, value is not null); }

    /// <summary>Edged in brass, as the player's own or the chosen one.</summary>
    public bool IsTrimmed { get; set => SetVisual(ref field, value); }

    public override CursorShape Cursor => CursorShape.Hand;

    protected override void OnHoverChanged(bool hovered) => Invalidate();

    protected override void OnClick(PointerEvent pointer) => Clicked?.Invoke();

    protected override void Draw(SKCanvas canvas) => (Card with { IsTrimmed = IsTrimmed, IsLit = IsHovered }).Draw(canvas, LocalBounds);
}
