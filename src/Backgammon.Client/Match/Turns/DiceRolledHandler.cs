using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Match.Turns;

/// <summary>Announces each turn's dice once: when the server reports the roll, or at the latest after a rejoin.</summary>
public sealed class DiceRolledHandler
{
    private readonly IGameState _state;
    private readonly GameplayEventManager _hub;

    public DiceRolledHandler(IGameState state, GameplayEventManager hub, SignalBus signals, Lifetime lifetime)
    {
        (_state, _hub) = (state, hub);
        lifetime.Listen(h => hub.OnDiceRollReceived += h, h => hub.OnDiceRollReceived -= h, MatchApiOnDiceSet);
        signals.Subscribe<RejoinedSuccessfully>(lifetime, _ =>
        {
            // Before a round's first turn there are no dice to show.
            if (state.Turn.Length > 0)
                MatchApiOnDiceSet();
        });
    }

    private void MatchApiOnDiceSet()
    {
        // A notice that comes after the round has ended would throw dice over its result.
        if (_state.DiceRolled || _state.IsBoardUpdating || !_state.IsGameStarted)
            return;
        _state.DiceRolled = true;
        var turn = _state.CurrentTurn;
        turn.IsDiceRolled = true;
        Log.Info($"<color='#E86E56'>Dice Rolled : [ {turn.DiceValue[0]} , {turn.DiceValue[1]} ]</color>");
        MatchLog.Rule();
        _hub.DiceRolled(_state.CurrentRound);
    }
}
