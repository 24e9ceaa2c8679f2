/*
 * Listens from its construction until the given lifetime ends, and answers an inserted bot with
 * the notice if the game type is Custom.
 */
using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Panels.Notices;

/// <summary>Announces the bot at a custom table. In a league it comes unannounced.</summary>
public sealed class BotInsertionPanelPresenter
{
    private BotInsertionPanelView? _botInsertionPanelView;

    public BotInsertionPanelPresenter(GameplayEventManager hub, IGameState state, Lifetime lifetime) =>
        lifetime.Listen<Action<string>>(h => hub.OnInsertBotReceived += h, h => hub.OnInsertBotReceived -= h, _ =>
        {
            // Made at the first insertion and then used again, which works because the view's
            // Leave is empty and hiding doesn't destroy it.
            if (state.GameType == GameType.Custom)
                (_botInsertionPanelView ??= new BotInsertionPanelView()).Show();
        });
}
