namespace Backgammon.Client.Match.State.Signals;

/// <summary>The player has turned the screen.</summary>
public readonly record struct ScreenSettings;
