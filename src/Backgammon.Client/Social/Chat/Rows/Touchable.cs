using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Social.Chat.Rows;

/// <summary>Tells the chat box when to hold back its scrolling: while the player presses anything but the box's bare ground.</summary>
public sealed class Touchable(Node box)
{
    public bool IsTouchingByUser => box.App.Input.Pressed is { } pressed && pressed != box;
}
