/*
 * Prepares the state for a round whose starter is named by round.Turn: a starter found at index 1
 * is swapped forward, and one at index 0 stays.
 */
using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Turns;

/// <summary>Seats the new round's starter first. The round itself arrives with the next turn log.</summary>
public sealed class StartNewRoundEventHandler
{
    public StartNewRoundEventHandler(IGameState state, GameplayEventManager hub, Lifetime lifetime)
    {
        lifetime.Listen(h => hub.OnStartNewRoundReceived += h, h => hub.OnStartNewRoundReceived -= h, OnStartNewRound);

        void OnStartNewRound(StartNewRoundDto round)
        {
            if (state.GetPlayerIndex(round.Turn) == 1)
            {
                Log.Info("Should Swap players");
                state.SwapPlayers(round.Turn);
            }

            // GameEndHandler clears this flag at a round's end, and ReceiveTurnHandler begins a
            // turn only while it is set.
            state.IsGameStarted = true;
            hub.ActivateRotateButton(true);
        }
    }
}
