namespace Backgammon.Server.Settings;

/// <summary>The public chat.</summary>
/// <param name="Platform">"sfs" chats over the game connection, "node" over the data socket.</param>
public sealed record ChatSettings(string Platform, IReadOnlyList<string> Rooms, int MinLevel, float CoolDownSeconds, int MaxMessages);
