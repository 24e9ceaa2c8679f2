/*
 * Handles the end messages that close a round while the node is enabled. It copies the scores from
 * the message into the two players' state, puts a result panel on the board, and then fires
 * EndOfRound.
 */
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Client.Match.Turns;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Panels.Result;

/// <summary>Writes a finished round into the scores, shows who took it, and has the next one set up.</summary>
public sealed class EndOfRoundPanelSpawner(IMatchEndHandler end, IGameState state) : Node
{
    public void OnGameEnd(GameEndDTO result)
    {
        // Both players are looked up before anything is written, so the two scores change together
        // or not at all.
        if (result.GameEndReason != GameEndReason.EndOfRound
            || state.GetPlayer(result.Winner) is not { } winner
            || state.GetOppositionPlayer(result.Winner) is not { } loser)
        {
            return;
        }
        Log.Info("End Game Received");
        (winner.Score, loser.Score) = (result.WinnerScore, result.LoserScore);
        // Only the outcome is filled in. Names, rewards and counts keep the model's defaults, so
        // the round's panel must not rely on them.
        var model = new ResultPanelModel
        {
            Won = winner.Id == state.LocalPlayerId,
            MarsHappened = result.MarsHappend,
            NardHappened = result.NardHappend,
        };
        App.Create<EndOfRoundPanelView>(model).PutOnBoard();
        // Fired after the scores are written, so that a listener reads the new ones.
        App.Signals.Fire(new EndOfRound());
    }

    protected override void OnEnable() =>
        WhileEnabled.Listen<Action<GameEndDTO>>(h => end.Processed += h, h => end.Processed -= h, OnGameEnd);
}
