/*
 * Relays a toggle's change to listeners: first the new value, then its opposite, and last the on
 * or off event. Nothing is raised for the state at construction.
 */
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Foundation.Controls;

/// <summary>Turns one toggle's changes into four events.</summary>
public sealed class ToggleComponentEvent
{
    public ToggleComponentEvent(Checkable toggle) => toggle.ValueChanged += isOn =>
    {
        ValueChangedEvent?.Invoke(isOn);
        NotValueChangedEvent?.Invoke(!isOn);
        (isOn ? IsOnEvent : IsOffEvent)?.Invoke();
    };

    public event Action? IsOnEvent;
    public event Action? IsOffEvent;
    public event Action<bool>? ValueChangedEvent;
    public event Action<bool>? NotValueChangedEvent;
}
