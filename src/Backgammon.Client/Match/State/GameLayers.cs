using Backgammon.Engine.Layout;

namespace Backgammon.Client.Match.State;

/// <summary>The full-window layers that the game scene lays over the board, back to front.</summary>
public sealed class GameLayers
{
    public Stack Hud { get; } = new() { Name = nameof(Hud) };

    public Stack Panels { get; } = new() { Name = nameof(Panels) };
}
