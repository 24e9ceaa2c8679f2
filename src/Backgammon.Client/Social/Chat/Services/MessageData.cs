namespace Backgammon.Client.Social.Chat.Services;

/// <summary>Who sent a chat message, and when.</summary>
/// <param name="MessageTime">Unix milliseconds.</param>
/// <param name="PlayerFlag">Empty in every message that comes from a server.</param>
public sealed record MessageData(int PlayerId, long MessageTime, string PlayerFlag, string PlayerName, int AvatarCode, int Level);
