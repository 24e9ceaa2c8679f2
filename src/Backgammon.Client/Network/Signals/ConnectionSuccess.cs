namespace Backgammon.Client.Network.Signals;

/// <summary>An attempt to connect has ended. If it failed, <see cref="ConnectionFailed"/> follows at once.</summary>
public sealed record ConnectionSuccess;
