namespace Backgammon.Client.Network.Signals;

/// <summary>An attempt to connect has failed.</summary>
public sealed record ConnectionFailed;
