namespace Backgammon.Client.Social.Chat.Services;

/// <summary>A chat that leads nowhere.</summary>
public sealed class DummyChatService : ChatService;
