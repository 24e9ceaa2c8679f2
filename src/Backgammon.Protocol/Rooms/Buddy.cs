namespace Backgammon.Protocol.Rooms;

/// <summary>An entry of the buddy list, named by player id. A temporary buddy is a friend request that awaits an answer.</summary>
public sealed record Buddy(string Name, bool IsTemporary, bool IsOnline, string State, ParamObject Variables);
