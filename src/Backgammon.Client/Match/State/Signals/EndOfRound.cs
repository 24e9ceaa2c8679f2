namespace Backgammon.Client.Match.State.Signals;

/// <summary>A round is over and another follows.</summary>
public readonly record struct EndOfRound;
