using Backgammon.Client.Match.Protocol.Legacy;
using Backgammon.Client.Match.State.Messages;
using Backgammon.Engine.Core;
using Backgammon.Rules;
using Backgammon.Rules.Bots;

namespace Backgammon.DevTools.Simulator;

public sealed partial class FakeGameLoop
{
    private const int BeforeBotMovesMs = 50;
    private const int BotThinksMs = 2000;
    private const int BetweenBotMovesMs = 600;
    private const int AfterBotMovesMs = 100;
    private const int BotNoMoveShownMs = 500;
    private const int BeforeTurnChangeMs = 1000;

    private async Task BotTurn()
    {
        await _lifetime.Delay(RollShownMs);
        if (_isGameEnded)
            return;
        Roll();
        Send(SimulatorCommands.DiceRolled, new DiceRollDTO([.. _dices], [], [.. _dicesState]));
        await _lifetime.Delay(BeforeBotMovesMs);
        await BotMoves();
    }

    /// <summary>Plays the bot's whole turn with the heuristic engine, one checker at a time, as a person would watch it.</summary>
    private async Task BotMoves()
    {
        var seat = HolderIndex;
        var dice = DiceUse.Remaining(_dices, _dicesState);
        if (_aiMoveDebugMode)
            LogBoard("before : ");
        // The heuristic's choice, forced moves included, is checked against the rules: one they don't offer, played as it came,
        // could lift a checker from an empty point and break the board's count.
        var moves = _bot.ChooseTurn(BotKind.Heuristic, Config.Trained, ViewOf(seat), _dices, _dicesState);
        await _lifetime.Delay(BotThinksMs);
        foreach (var move in moves)
        {
            var shown = ToStarterView(move);
            if (_aiMoveDebugMode)
                Log.Info($"Ai Move {shown}");
            Send(SimulatorCommands.PieceMoved, new PieceMoveDTO(shown, [.. _dicesState]));
            Play(move);
            await _lifetime.Delay(BetweenBotMovesMs);
        }

        await _lifetime.Delay(AfterBotMovesMs);
        if (_aiMoveDebugMode)
            LogBoard("after : ");
        if (HasBorneOffAll(seat))
        {
            GameEnd(SimulatedSeats.Bot);
            return;
        }

        if (moves.Count < dice.Count)
        {
            Send(SimulatorCommands.NoAvailableMove, false);
            await _lifetime.Delay(BotNoMoveShownMs);
        }

        await _lifetime.Delay(BeforeTurnChangeMs);
        TurnChange();
    }

    /// <summary>
    /// Plays the rest of a timed-out turn for its holder, throwing first if he never did, and then hands the turn on.
    /// A holder with no hints left loses the match.
    /// </summary>
    private async Task HintRoutine()
    {
        var (seat, holder, turn) = (HolderIndex, Holder, _turnNumber);
        _timedOut = true;
        if (holder.RemainHints < 1)
        {
            GameEnd(_fakePlayers[1 - seat].Id);
            return;
        }

        holder.RemainHints--;
        if (!_rolled)
        {
            Roll();
            Send(SimulatorCommands.DiceRolled, new DiceRollDTO([.. _dices], [], [.. _dicesState]));
            await _lifetime.Delay(BeforeHintMs);
            if (_isGameEnded || turn != _turnNumber)
                return;
        }

        var moves = _bot.ChooseTurn(BotKind.Heuristic, Config.Trained, ViewOf(seat), _dices, _dicesState);
        foreach (var move in moves)
            Play(move);

        Send(SimulatorCommands.Hint, new HintDto([.. moves.Select(ToStarterView)], holder.RemainHints, [], [], [], DiceRolled: false));

        // Left to go on, a hint that bore off the last checker would leave a finished side playing the match.
        if (HasBorneOffAll(seat))
        {
            GameEnd(holder.Id);
            return;
        }

        await _lifetime.Delay(AfterHintMs);
        if (turn == _turnNumber)
            TurnChange();
    }
}
