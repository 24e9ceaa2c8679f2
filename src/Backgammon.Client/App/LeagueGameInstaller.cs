using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.Leagues;
using Backgammon.Client.Lobby.Leagues.Search;
using Backgammon.Client.Store.Announcements;
using Backgammon.Engine.Scenes;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Client.App;

/// <summary>Binds the screen of the stake tiers, and a match search for any scene that asks for one.</summary>
public static class LeagueGameInstaller
{
    public static SceneBindings AddLeagues(this IServiceCollection services) => services
        .AddScoped<FindMatchManagr>()
        .AddScene<LeagueManager>(Statics.SceneNames.League)
        .Bind<EventBasedAnnouncementController>();
}
