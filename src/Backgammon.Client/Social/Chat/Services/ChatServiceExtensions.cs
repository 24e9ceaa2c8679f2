using Backgammon.Client.Foundation.Settings;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Social.Chat.Services;

/// <summary>The back end that the server has chosen.</summary>
public static class ChatServiceExtensions
{
    extension(IChatServiceFactory factory)
    {
        public IChatService Current => factory.Create(Statics.ChatPlatform);

        /// <summary>Starts it, and closes it when the screen that owns it ends.</summary>
        public void RunFor(Lifetime screen)
        {
            var service = factory.Current;
            service.Initialize();
            screen.OnEnd(service.Close);
        }
    }
}
