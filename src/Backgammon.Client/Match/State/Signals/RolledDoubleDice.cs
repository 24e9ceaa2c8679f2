namespace Backgammon.Client.Match.State.Signals;

/// <summary>A double has landed.</summary>
public readonly record struct RolledDoubleDice(bool IsLocalPlayerDice);
