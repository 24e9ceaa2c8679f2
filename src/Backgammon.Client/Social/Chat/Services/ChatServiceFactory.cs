using Backgammon.Protocol.Chat;

namespace Backgammon.Client.Social.Chat.Services;

/// <summary>Chooses between the scene's two back ends. An unknown name means the game connection.</summary>
public sealed class ChatServiceFactory(GameServerChatService gameServer, NodeChatService node) : IChatServiceFactory
{
    public IChatService Create(string? serviceName) => serviceName == ChatPlatform.Node ? node : gameServer;
}
