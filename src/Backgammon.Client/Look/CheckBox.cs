/*
 * Draws a tick box or radio mark at the side where reading begins, with the caption set beyond it.
 * The state comes from the base class: it fades the whole node when disabled, brightens the edge
 * on hover and adds the filling and tick when on.
 */
using Backgammon.Client.Look.Surfaces;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using SkiaSharp;

namespace Backgammon.Client.Look;

/// <summary>A box to tick, or a round one among several, with its caption beside it.</summary>
public sealed class CheckBox : Checkable
{
    private const float Side = 28;
    private static readonly PillSurface Filling = new(Palette.Turquoise, Tone.Secondary.Bottom);

    public CheckBox(Text text = default, bool isOn = false, Action<bool>? onChange = null) : base(isOn, onChange)
    {
        MinHeight = Side;
        Add(new Label(text).Spaced(new Insets(Start: Side + 10)));
    }

    protected override void OnStateChanged() => Alpha = State == ControlState.Disabled ? 0.45f : 1;

    protected override void Draw(SKCanvas canvas)
    {
        // In a node 200 wide the box starts at 0, or at 172 when reading runs from right to left.
        var box = SKRect.Create(IsRightToLeft ? Size.X - Side : 0, (Size.Y - Side) / 2, Side, Side);
        // Half the side makes a full circle.
        var radius = IsRadio ? Side / 2 : 8;
        new WellSurface(radius) { Edge = State == ControlState.Hovered ? Palette.Mist : Palette.Line, EdgeWidth = 1.5f }.Draw(canvas, box);
        if (!IsOn)
            return;
        (Filling with { MaxRadius = radius }).Draw(canvas, box);
        Icons.Check.Draw(canvas, SKRect.Inflate(box, -4, -4), Palette.Ivory);
    }
}
