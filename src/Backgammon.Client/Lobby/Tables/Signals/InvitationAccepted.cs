namespace Backgammon.Client.Lobby.Tables.Signals;

/// <summary>The player is about to take the seat that a friend has offered him.</summary>
public sealed record InvitationAccepted;
