/*
 * Registers the networking stack for the app: the server configuration, the connection, web
 * requests and their answers, matchmaking and the status watchers. The loading scene comes last,
 * as the only part here that is bound to a scene. The host must have registered ServerAddress,
 * since the configuration is derived from it.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Menu.Loading;
using Backgammon.Client.Network.Account;
using Backgammon.Client.Network.Answers;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Discovery;
using Backgammon.Client.Network.Requests;
using Backgammon.Client.Network.Rooms;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Network.Status;
using Backgammon.Client.Network.Web;
using Backgammon.Client.Store.Announcements;
using Backgammon.Engine.Scenes;
using Backgammon.Protocol.Web;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Client.App;

/// <summary>Binds the connection, which lasts as long as the app, and the loading screen that opens it.</summary>
public static class NetworkInstaller
{
    /// <summary>The host has bound the transport and the server's address before.</summary>
    public static IServiceCollection AddNetwork(this IServiceCollection services)
    {
        // The factory runs when the configuration is first asked for, not during registration, and
        // the result is kept as a singleton. Without a ServerAddress in the container,
        // GetRequiredService throws at that moment.
        services.AddSingleton(provider => ShippedServerConfig.For(provider.GetRequiredService<ServerAddress>()));
        services.Bind<GameServerConnection>().Bind<StoredAccount>().Bind<OpenScreens>();
        services.Bind<RequestPreprocessorService>().Bind<HttpRequest>().Bind<HttpSender>();
        services.Bind<JsonTextService>().Bind<HttpResponseHandler>().Bind<WebApi>().Bind<ServerFinder>();
        services.Bind<SignUpResponseHandler>().Bind<FindMatchResponseHandler>().Bind<ScreenAnswers>();
        // Unlike the bound types around them, these are set up, so that they can watch the
        // connection without a screen asking for them.
        services.Setup<NetworkManager>().Setup<GameStatusManager>().Setup<NetworkConnectionProblemsModifier>();
        services.Setup<MatchStartFunnel>();
        services.Bind<NetworkApi>().Bind<MatchMakingApi>().Setup<CheckConnectivityHandler>();
        services.Bind<ExtensionRest>().Bind<JoinTelegramRewApi>().Bind<LanguageApi>().Bind<MarketBonusAPI>();

        services.Bind<AnnouncementData>();
        services.AddScene<LoadingManager>(Statics.SceneNames.Loading).Bind<StaticDataReader>().Bind<AccountChoice>();
        return services;
    }
}
