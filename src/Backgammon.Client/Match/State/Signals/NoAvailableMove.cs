namespace Backgammon.Client.Match.State.Signals;

/// <summary>The local player has nothing to play.</summary>
public readonly record struct NoAvailableMove;
