/*
 * Assembles the GamePlay scene from the shared game data, the turn flow, the board, the HUD and
 * the online match connection.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Match;
using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.Panels;
using Backgammon.Client.Match.Protocol;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Scenes;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Client.App;

/// <summary>Puts the game scene together.</summary>
public static class GameInstaller
{
    public static IServiceCollection AddMatch(this IServiceCollection services)
    {
        // AddGameData registers on the whole app; from AddScene onwards the chain registers on the
        // scene. The core comes before the board and HUD, so its handlers are registered ahead of
        // theirs.
        services.AddGameData().AddScene<GameScene>(Statics.SceneNames.GamePlay)
            .AddGameCore()
            .Bind<GameLayers>()
            .Setup<GameStarter>()
            .AddBoard()
            .AddHud()
            .Bind<MatchChannel>()
            .Setup<OnlineMatchApiNew>();
        return services;
    }
}
