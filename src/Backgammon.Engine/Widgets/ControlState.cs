namespace Backgammon.Engine.Widgets;

/// <summary>How a control should look just now.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
