namespace Backgammon.Server.Settings;

/// <summary>The ad networks that clients use, best first, and the milliseconds before and between their attempts to load.</summary>
public sealed record AdSettings(IReadOnlyList<AdNetworkSettings> Networks, string Loading, int DelayMilliseconds, int[] RetryMilliseconds);
