using Backgammon.Client.Look;
using Backgammon.Engine.Core;
using Backgammon.Engine.Input;
using Backgammon.Engine.Localization;

namespace Backgammon.Client.Match.Dice;

/// <summary>A button that lies on the board, and is there only while it can be pressed.</summary>
public sealed class GameObjectButton : Button
{
    public GameObjectButton(Tone tone, Text text, Action? onClick = null) : base(tone, text, onClick)
    {
        Large();
        (MinWidth, NoCooldown, Active) = (184, true, false);
    }

    public event Action? Drag;

    public new bool State { get => Active; set => Active = value; }

    protected override void OnPointerDrag(PointerEvent pointer) => Guard.Raise(Drag);
}
