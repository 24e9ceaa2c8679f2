using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Social.Chat;
using Backgammon.Client.Social.Chat.Services;
using Backgammon.Client.Social.Chat.Socket;
using Backgammon.Engine.Scenes;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Client.App;

/// <summary>Binds the public chat: one data socket for the app, and the back ends and the box for each visit to a screen.</summary>
public static class ChatInstaller
{
    public static IServiceCollection AddChat(this IServiceCollection services)
    {
        services.Bind<DataSocketConfig>().Bind<SimpleSocketIOComponent>().Bind<DataSocketController>();
        foreach (var scene in new[] { Statics.SceneNames.League, Statics.SceneNames.ExclusiveGame })
        {
            services.ForScene(scene).Bind<GameServerChatService>().Bind<NodeChatService>().Bind<ChatServiceFactory>()
                .Bind<ReportSystemView>().Bind<ChatController>().Bind<ChatView>();
        }

        return services;
    }
}
