namespace Backgammon.Client.Network.Signals;

/// <summary>The player has logged in again from the menu.</summary>
public sealed record Reconnect;
