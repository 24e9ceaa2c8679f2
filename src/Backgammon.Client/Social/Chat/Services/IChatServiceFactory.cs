namespace Backgammon.Client.Social.Chat.Services;

/// <summary>Finds a back end by its name. Everyone in a scene gets the same one.</summary>
public interface IChatServiceFactory
{
    IChatService Create(string? serviceName);
}
