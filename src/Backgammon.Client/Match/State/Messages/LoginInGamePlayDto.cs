namespace Backgammon.Client.Match.State.Messages;

/// <summary>A login completed while the game scene is open.</summary>
public readonly record struct LoginInGamePlayDto(string? UserId);
