using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.Movement;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.Turns;
using Backgammon.DevTools.Offline;
using Backgammon.Engine.Scenes;
using Backgammon.Rules.Bots.Heuristic;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.DevTools.DebugBoard;

/// <summary>Binds the debug board: the real match state, board, camera, moves and heuristic bot, with no match and no server.</summary>
public static class DebugGamePlayInstaller
{
    public static void Install(IServiceCollection services)
    {
        // The debug seats are the offline player and his opponent.
        services.Bind<DebugBoardState>().Bind<FakeNetworkApi>();
        services.AddScene<DebugBoardScene>(DebugBoardScene.SceneName)
            .Bind<GameState>()
            .Bind<GameplayEventManager>()
            .Bind<TurnScope>()
            .Bind<DebugBoardSpawner>()
            .Bind<BoardFactory>()
            .Bind<PieceFactory>()
            .Bind<CameraView>()
            .Bind<MoveLogic>()
            .Bind<AiLogic>()
            .Bind<DebugSceneHandler>();
    }
}
