namespace Backgammon.Client.Network.Signals;

/// <summary>The link is being mended in place.</summary>
public sealed record ConnectionRetry;
