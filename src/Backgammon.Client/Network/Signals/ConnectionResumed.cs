namespace Backgammon.Client.Network.Signals;

/// <summary>The link was mended in place.</summary>
public sealed record ConnectionResumed;
