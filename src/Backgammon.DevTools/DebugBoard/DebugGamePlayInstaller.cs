using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.Movement;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.Turns;
using Backgammon.DevTools.Offline;
using Backgammon.Engine.Scenes;
using Backgammon.Rules.Bots.Heuristic;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.DevTools.DebugBoard;

/// <summary>Binds the debug board: its plain match state, the real board, camera, moves and heuristic bot, with no match and no server.</summary>
public static class DebugGamePlayInstaller
{
    public static void Install(IServiceCollection services)
    {
        // The debug seats are the offline player and his opponent.
        services.Bind<DebugBoardState>().Bind<FakeNetworkApi>();
        // No HUD, leave panel or chat stands in this scene, and the match's dice handler would take each replayed throw for a live turn.
        services.AddScene<DebugBoardScene>(DebugBoardScene.SceneName)
            .Bind<DebugGameState>()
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
