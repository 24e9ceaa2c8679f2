using System.Numerics;

namespace Backgammon.Engine.Input;

/// <summary>The pointer during a press, in the screen's layout units. <c>Clicks</c> is 2 for a double click.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, int Clicks)
{
    /// <summary>How far the pointer is from where it went down.</summary>
    public Vector2 Travel => Position - PressPosition;
}
