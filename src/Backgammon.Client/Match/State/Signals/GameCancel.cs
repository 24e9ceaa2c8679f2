namespace Backgammon.Client.Match.State.Signals;

/// <summary>The older match client has been told that the match is off.</summary>
public readonly record struct GameCancel;
