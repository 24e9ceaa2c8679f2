using Backgammon.Engine.Core;

namespace Backgammon.Engine.Widgets;

/// <summary>A button that is on or off.</summary>
public class Checkable : Pressable
{
    public Checkable(bool isOn = false, Action<bool>? onChange = null) => (IsOn, ValueChanged, NoCooldown) = (isOn, onChange, true);

    public event Action<bool>? ValueChanged;

    /// <summary>Setting it raises nothing; <see cref="Switch"/> does.</summary>
    public bool IsOn { get; set => SetVisual(ref field, value); }

    /// <summary>One choice among several: a click turns it on, but never off.</summary>
    public bool IsRadio { get; init; }

    public void Switch(bool on)
    {
        if (IsOn == on)
            return;
        IsOn = on;
        Guard.Raise(ValueChanged, on);
    }

    protected override void Activate()
    {
        Switch(IsRadio || !IsOn);
        base.Activate();
    }
}
