using Backgammon.Client.Match.Bot;
using Backgammon.Client.Match.Movement;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.Turns;
using Backgammon.Client.Match.Undo;
using Backgammon.Engine.Scenes;

namespace Backgammon.Client.App;

/// <summary>Binds a match's state and turn flow, for any scene that has a board.</summary>
public static class GameCoreInstaller
{
    // Handlers run in the order they subscribed. The turn's scope comes first, since the others start their work within it,
    // and the dice are announced after a rejoin before the moves are offered.
    public static SceneBindings AddGameCore(this SceneBindings scene) => scene
        .Bind<GameState>()
        .Bind<GameplayEventManager>()
        .Setup<TurnScope>()
        .Setup<GameStartHandler>()
        .Setup<GameEndHandler>()
        .Setup<DiceRolledHandler>()
        .Setup<MoveHandler>()
        .Setup<MoveLogic>()
        .Setup<TurnPlayer>()
        .Bind<UndoView>()
        .Bind<UndoTimer>()
        .Setup<UndoMoveLogic>()
        .Setup<UndoPresenter>()
        .Setup<GameDataMergeHandler>()
        .Setup<ReceiveTurnHandler>()
        .Bind<BotBrain>()
        .Setup<BotMovementHandler>()
        .Setup<AutoMoveAssistant>()
        .Setup<TurnTimer>()
        .Setup<GamePlayAnalyticsHandler>()
        .Setup<RejoinRoomHandler>()
        .Setup<LoginGamePlayHandler>()
        .Setup<StartNewRoundEventHandler>();
}
