namespace Backgammon.Client.Match.State.Signals;

/// <summary>A signal that nothing fires or hears, for trying the bus out by hand.</summary>
public readonly record struct Test;
