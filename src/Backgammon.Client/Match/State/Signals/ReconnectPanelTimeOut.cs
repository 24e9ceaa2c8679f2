namespace Backgammon.Client.Match.State.Signals;

/// <summary>The time allowed for coming back into the match has run out.</summary>
public readonly record struct ReconnectPanelTimeOut;
