using Backgammon.Client.Match.State;

namespace Backgammon.Client.Match.Movement;

public sealed partial class MoveLogic
{
    private const int BetweenMovesMs = 300;
    private const int AfterMovesMs = 1000;

    private static readonly int[] BotWaitTimes = [521, 788, 1000, 1216, 1455, 1904, 2359, 2641, 3000, 3642];

    /// <summary>Plays the queued moves of a recorded turn. A bot that stands in for a person takes a person's time over each.</summary>
    public async Task PlayBufferedMoves(bool sendMoveToServer)
    {
        while (_state.BufferedMoves.TryPeek(out var move))
        {
            var ponders = !_state.IsCasual && !_state.PlayersPassedEachOther && _state.PlayerWhoHasTheTurn is { IsNpc: true };
            await _lifetime.Delay(ponders ? BotWaitTimes[_random.Next(BotWaitTimes.Length)] : BetweenMovesMs);

            // Started while a checker is still moving, the move would be dropped and the board would never show it.
            await _lifetime.Until(() => !_state.IsPieceMoving);
            await Move(move, dragged: false, forceMove: false, sendMoveToServer);
        }

        await _lifetime.Delay(AfterMovesMs);
    }

    /// <summary>Plays the assistant's queued moves, if there are any, and finishes the turn if they leave dice unused.</summary>
    public async Task PlayAutoMoveBufferedMoves(bool sendMoveToServer)
    {
        if (_state.BufferedMoves.Count == 0)
            return;
        var turn = _turn.Current;
        while (_state.BufferedMoves.TryPeek(out var move))
        {
            await turn.Until(() => !_state.IsPieceMoving);
            await Move(move, dragged: false, forceMove: false, sendMoveToServer);
            if (_state.BufferedMoves.Count > 0)
                await turn.Delay(BetweenMovesMs);
        }

        // Used-up dice were finished by the last move, and a win with a die to spare by the end of the round.
        if (_state.AreDiceUsedUp || (_state.DiceState[0] > 1 && _state.IsGameEnded))
            return;
        await turn.Delay(AfterMovesMs);
        await SendFinishTurn(sendMoveToServer);
    }
}
