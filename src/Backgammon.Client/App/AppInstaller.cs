/*
 * Composes the game's service collection by calling every feature's installer in turn, and names
 * the scene to begin with. Some installers pull in others: the foundation adds the menu data, the
 * store adds the ads, and the match adds the game data.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.Leaderboards;
using Backgammon.Engine.Scenes;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Client.App;

/// <summary>Puts the whole game together, one feature's installer after another. The host has bound the platform before.</summary>
public static class AppInstaller
{
    public const string FirstScene = Statics.SceneNames.Splash;

    public static IServiceCollection AddGame(this IServiceCollection services)
    {
        services.AddFoundation();
        services.AddSplash();
        services.AddNetwork();
        services.AddShell();
        // Adds the chat to the league and custom table scenes through ForScene, before AddLeagues
        // and AddTables register those scenes' main types.
        services.AddChat();
        services.AddStore();
        services.AddLeagues();
        services.AddScene<LeaderboardManager>(Statics.SceneNames.LeaderBoard);
        services.AddProfile();
        services.AddMainMenu();
        services.AddTables();
        services.AddFriends();
        services.AddOlderFriendList();
        services.AddReferrals();
        services.AddMatch();
        return services;
    }
}
