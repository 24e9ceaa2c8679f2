namespace Backgammon.Server.Settings;

/// <summary>The public chat.</summary>
/// <param name="Platform">"sfs" chats over the game connection, "node" over the data socket.</param>
/// <param name="MaxMessages">How many recent messages come with a join.</param>
/// <param name="ReportsToBlock">How many different players must report someone before he is blocked.</param>
/// <param name="SocketKey">The data socket's key of 32 bytes. Left empty, the server makes one and keeps it in its data folder.</param>
public sealed record ChatSettings(
    string Platform, IReadOnlyList<string> Rooms, int MinLevel, float CoolDownSeconds, int MaxMessages,
    int ReportsToBlock, int BlockMinutes, string SocketKey);
