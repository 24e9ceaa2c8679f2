using Backgammon.Client.Match.State;

namespace Backgammon.DevTools.Simulator;

/// <summary>What a scene that hosts the local match chooses: its seats and which of the loop's logs to write.</summary>
public sealed class SimulatorOptions
{
    public PlayerState[] Players { get; init; } = SimulatedSeats.Create();

    public bool AiDebugMode { get; init; }

    public bool PlayerDebugMode { get; init; }

    public bool UndoDebugMode { get; init; }
}
