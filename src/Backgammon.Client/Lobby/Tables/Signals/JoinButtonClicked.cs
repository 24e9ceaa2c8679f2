namespace Backgammon.Client.Lobby.Tables.Signals;

/// <summary>The join button of a listed or found table was pressed.</summary>
public sealed record JoinButtonClicked(int RoomId);
