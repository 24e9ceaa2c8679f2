using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.Chat;
using Backgammon.Client.Match.Chat.Bubbles;
using Backgammon.Client.Match.Hud;
using Backgammon.Client.Match.Movement;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.Turns;
using Backgammon.DevTools.Offline;
using Backgammon.Engine.Scenes;
using Backgammon.Rules.Bots.Heuristic;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.DevTools.DebugBoard;

/// <summary>
/// Binds the debug board: its plain match state, the real board, camera, HUD, moves and heuristic bot, with no match and no
/// server. The HUD's leave button opens the match's leave panel, and a chat message shows the match's bubble.
/// </summary>
public static class DebugGamePlayInstaller
{
    public static void Install(IServiceCollection services)
    {
        // The debug seats are the offline player and his opponent.
        services.Bind<DebugBoardState>().Bind<FakeNetworkApi>();
        services.AddScene<DebugBoardScene>(DebugBoardScene.SceneName)
            .Bind<GameplayEventManager>()
            .Setup<DiceRolledHandler>()
            .Bind<GameLayers>()
            .Bind<HudView>()
            // Opened on its own, the scene has no catalogue from the server's login, so the chat lists what a login gave, if any.
            .Bind<ChatPanelView>()
            .Setup<ChatMessageSpawner>()
            .Bind<DebugBoardSpawner>()
            .Bind<CameraView>()
            .Bind<DebugGameState>()
            .Bind<TurnScope>()
            .Setup<MoveLogic>()
            .Setup<AiLogic>()
            .Bind<BoardFactory>()
            .Bind<PieceFactory>()
            .Bind<DebugSceneHandler>();
    }
}
