/*
 * Registers what surrounds the board during a match: the HUD, turn effects, music, result and
 * connection panels, experience rewards and chat. AddMatch calls it after the core and the board,
 * whose bindings it builds on.
 */
using Backgammon.Client.Match.Chat;
using Backgammon.Client.Match.Chat.Bubbles;
using Backgammon.Client.Match.Chat.Lock;
using Backgammon.Client.Match.Hud;
using Backgammon.Client.Match.Hud.Sound;
using Backgammon.Client.Match.Panels.Connection;
using Backgammon.Client.Match.Panels.Notices;
using Backgammon.Client.Match.Panels.Result;
using Backgammon.Client.Match.Panels.Xp;
using Backgammon.Engine.Scenes;

namespace Backgammon.Client.App;

/// <summary>Binds the HUD, the panels and the chat of a scene that has a match and a board.</summary>
public static class HudInstaller
{
    /// <summary>
    /// Views and presenters that another type asks for are only bound, such as ResultPanelPresenter
    /// ahead of ResultPanelSpawner or XpRewardPanelView ahead of its presenter. The spawners and
    /// handlers use Setup, because they have to be present to react to the match.
    /// </summary>
    public static SceneBindings AddHud(this SceneBindings scene) => scene
        .Setup<HudSpawner>()
        .Setup<TurnChangeEffect>()
        .Setup<BackMusicHandler>()
        .Setup<GameCostAndRewardHandler>()
        .Bind<ResultPanelPresenter>()
        .Setup<ResultPanelSpawner>()
        .Setup<EndOfRoundPanelSpawner>()
        .Setup<GameCancelPanelSpawner>()
        .Setup<ConnectionPanelsSpawner>()
        .Setup<FirstPlayerNotifSpawner>()
        .Setup<NoAvailablePanelSpawner>()
        .Setup<BotInsertionPanelPresenter>()
        .Bind<XpRewardPanelView>()
        .Setup<XpRewardPanelPresenter>()
        .Bind<ChatPanelView>()
        .Bind<LockPanelPresenter>()
        .Setup<ChatPurchaseHandler>()
        .Setup<ChatMessageSpawner>();
}
