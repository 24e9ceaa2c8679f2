namespace Backgammon.Client.Lobby.Tables.Signals;

/// <summary>The player has confirmed that he leaves his table. A creator's leaving removes it.</summary>
public sealed record LeaveCustomGame(bool IsAdmin);
