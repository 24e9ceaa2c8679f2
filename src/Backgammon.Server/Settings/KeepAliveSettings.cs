namespace Backgammon.Server.Settings;

/// <summary>How both ends notice a dead connection.</summary>
/// <param name="IdleSeconds">The server drops a connection that is silent for this long; 0 never does.</param>
public sealed record KeepAliveSettings(int PingDelaySeconds, int PingAnswerSeconds, int FailedPings, int IdleSeconds);
