/*
 * Registers the custom tables in two lifetimes: settings, view factories and background handlers
 * for the app, and the table screen with its online API and feedback for the ExclusiveGame scene.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.Tables;
using Backgammon.Client.Lobby.Tables.Api;
using Backgammon.Client.Lobby.Tables.Panels;
using Backgammon.Client.Lobby.Tables.State;
using Backgammon.Client.Lobby.Tables.Watcher;
using Backgammon.Engine.Scenes;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Client.App;

/// <summary>Binds the player's table, which outlasts scenes, and the screen of the custom tables.</summary>
public static class ExclusiveGameInstaller
{
    public static IServiceCollection AddTables(this IServiceCollection services)
    {
        services.Bind<CustomGameSettings>();
        services.Bind<AcceptPanelView.Factory>().Bind<LeaveCustomGameView.Factory>().Bind<CustomNotificationPanelView.Factory>();
        // These go on the service collection and not on the scene, so that a table can still be
        // followed from other screens.
        services.Setup<CustomGameInBackgroundHandler>().Setup<OpponentJoinNotifView>();
        // Everything chained after AddScene belongs to this scene, which also receives bindings
        // from AddChat and AddFriends.
        services.AddScene<CustomGame>(Statics.SceneNames.ExclusiveGame).Bind<OnlineCustomGameApi>().Bind<TableFeedback>();
        return services;
    }
}
