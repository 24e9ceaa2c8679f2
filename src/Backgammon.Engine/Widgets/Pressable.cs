using Backgammon.Engine.Core;
using Backgammon.Engine.Input;
using Backgammon.Engine.Nodes;

namespace Backgammon.Engine.Widgets;

/// <summary>Makes whatever is in it a button.</summary>
public class Pressable : Node
{
    public Pressable(Action? onClick = null) => (Clicked, TakesPointer) = (onClick, true);

    public event Action? Clicked;

    /// <summary>Asked every frame; while false, the button is disabled just as by <see cref="Node.Interactable"/>.</summary>
    public Func<bool>? EnabledWhen { get; set; }

    public bool IsEnabled => Interactable && (EnabledWhen?.Invoke() ?? true);

    /// <summary>Ignores clicks without looking disabled. It is apart from being enabled, so that a cool-down cannot undo that.</summary>
    public bool IsLocked { get; set; }

    /// <summary>Marks a button that may be clicked in quick succession.</summary>
    public bool NoCooldown { get; set; }

    public ControlState State { get; private set; }

    public override CursorShape Cursor => State == ControlState.Disabled ? CursorShape.Arrow : CursorShape.Hand;

    /// <summary>Does what a click does, unless the button is disabled or locked.</summary>
    public void Click()
    {
        if (!IsEnabled || !IsInteractable || IsLocked)
            return;
        Activate();
        App.Signals.Fire(new ButtonClicked(this));
    }

    protected virtual void Activate() => Guard.Raise(Clicked);

    protected virtual void OnStateChanged() { }

    protected internal override void OnClick(PointerEvent pointer) => Click();

    protected override void LateUpdate()
    {
        var state = !IsEnabled ? ControlState.Disabled
            : !IsHovered ? ControlState.Normal
            : IsPressed && !IsLocked ? ControlState.Pressed
            : ControlState.Hovered;
        if (state == State)
            return;
        State = state;
        Invalidate();
        OnStateChanged();
    }
}
