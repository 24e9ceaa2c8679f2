namespace Backgammon.Client.Lobby.Tables.Signals;

/// <summary>The page of someone else's table has come up.</summary>
public sealed record RoomJoined;
