namespace Backgammon.Client.Lobby.Tables.Signals;

/// <summary>The other seat has been vacated, and the table state shows it.</summary>
public sealed record OpponentExitTheCustomRoom;
