namespace Backgammon.Client.Match.State.Signals;

/// <summary>The older match client has reported the end of a turn's time.</summary>
public readonly record struct TimeOut;
