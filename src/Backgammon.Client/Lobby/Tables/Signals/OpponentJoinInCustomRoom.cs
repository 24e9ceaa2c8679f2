namespace Backgammon.Client.Lobby.Tables.Signals;

/// <summary>Someone has taken the other seat, and the table state holds him.</summary>
public sealed record OpponentJoinInCustomRoom;
