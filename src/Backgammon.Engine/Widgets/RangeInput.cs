using Backgammon.Engine.Core;
using Backgammon.Engine.Input;
using Backgammon.Engine.Nodes;

namespace Backgammon.Engine.Widgets;

/// <summary>Picks a number by where the pointer is along it. The least value lies where reading begins.</summary>
public class RangeInput : Node
{
    public RangeInput(float min, float max, Action<float>? onChange = null) =>
        (Min, Max, ValueChanged, TakesPointer) = (min, max, onChange, true);

    /// <summary>Raised for the player's changes only.</summary>
    public event Action<float>? ValueChanged;

    public event Action<float>? Released;

    public float Min { get; set => SetVisual(ref field, value); }

    public float Max { get; set => SetVisual(ref field, value); }

    /// <summary>The distance between the values that can be picked; 0 for any.</summary>
    public float Step { get; set; }

    public float Value { get => Math.Clamp(field, Min, Math.Max(Min, Max)); set => SetVisual(ref field, value); }

    public override CursorShape Cursor => CursorShape.Hand;

    /// <summary>Where the value lies, in the node's coordinates. The padding is left free at both ends.</summary>
    protected float HandleX => float.Lerp(Track.From, Track.To, Max > Min ? (Value - Min) / (Max - Min) : 0);

    private (float From, float To) Track => IsRightToLeft ? (Size.X - Padding.Start, Padding.End) : (Padding.Start, Size.X - Padding.End);

    protected internal override bool ClaimsDrag(PointerEvent pointer) => true;

    protected internal override void OnPointerDown(PointerEvent pointer) => OnPointerDrag(pointer);

    protected internal override void OnPointerUp(PointerEvent pointer) => Guard.Raise(Released, Value);

    protected internal override void OnPointerCancel() => Guard.Raise(Released, Value);

    protected internal override void OnPointerDrag(PointerEvent pointer)
    {
        var along = (Max - Min) * (FromScreen(pointer.Position).X - Track.From) / (Track.To - Track.From);
        var before = Value;
        Value = Min + (Step > 0 ? MathF.Round(along / Step) * Step : along);
        if (Value != before)
            Guard.Raise(ValueChanged, Value);
    }
}
