namespace Backgammon.DevTools.Simulator;

/// <summary>What the local match loop says, as the server would: a command name and its record, if it has one.</summary>
public sealed record SimulatorCommand(string Name, object? Payload = null);
