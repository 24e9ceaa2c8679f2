using Backgammon.Client.Match.State;
using Backgammon.Protocol.Match;

namespace Backgammon.DevTools.Simulator;

/// <summary>What a scene that hosts the local match chooses: its seats and which of the loop's logs to write.</summary>
public sealed class SimulatorOptions
{
    public PlayerState[] Players { get; init; } = SimulatedSeats.Create();

    /// <summary>What a game end with no record of its own reports.</summary>
    public GameEndDTO GameEnd { get; init; } = new() { Winner = SimulatedSeats.Local, WinnerScore = 1 };

    public bool AiDebugMode { get; init; }

    public bool PlayerDebugMode { get; init; }

    public bool UndoDebugMode { get; init; }
}
