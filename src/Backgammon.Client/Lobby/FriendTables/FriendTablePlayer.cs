namespace Backgammon.Client.Lobby.FriendTables;

/// <summary>Someone in a four-seat table's room, as his user variables describe him.</summary>
public sealed record FriendTablePlayer(int Id, string Name, int AvatarCode, int Level, bool IsVip);
