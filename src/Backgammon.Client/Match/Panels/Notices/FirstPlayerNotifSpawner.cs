using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Rules;

namespace Backgammon.Client.Match.Panels.Notices;

/// <summary>Shows the wait for the match's opening roll, and then who starts. Later rounds have neither.</summary>
public sealed class FirstPlayerNotifSpawner(IGameState state, IBoardSpawner board, GameplayEventManager hub, GameSounds sounds) : Node
{
    private const int WaitingPanelDelayMs = 500;

    protected override void OnEnable()
    {
        var opening = WhileEnabled.Child();
        WaitForFirstDicePanelView? waiting = null;
        opening.Listen(h => board.OnBoardSpawned += h, h => board.OnBoardSpawned -= h, () => ShowWaitingPanel().Forget());
        opening.Listen<Action<GameData.Round>>(h => hub.OnDiceRolled += h, h => hub.OnDiceRolled -= h, OnDiceRolled);

        async Task ShowWaitingPanel()
        {
            // An opening roll within the delay ends it: a waiting panel made after the roll would pulse for the rest of the match.
            await opening.Delay(WaitingPanelDelayMs);
            waiting = new WaitForFirstDicePanelView(sounds);
            waiting.Show();
        }

        void OnDiceRolled(GameData.Round round)
        {
            if (state.TurnNumber != 0)
                return;
            opening.End();
            waiting?.Hide();
            new FirstPlayerNotifView(round.TurnArray[0].TurnUserId == state.LocalPlayerId).Show();
        }
    }
}
