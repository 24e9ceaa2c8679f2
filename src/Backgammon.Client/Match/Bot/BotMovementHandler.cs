using Backgammon.Client.Match.Hud.Toggles;
using Backgammon.Client.Match.Movement;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Client.Match.Turns;
using Backgammon.Client.Network.Signals;
using Backgammon.Engine.Core;
using Backgammon.Rules;

namespace Backgammon.Client.Match.Bot;

/// <summary>Plays a bot's seat from the human's client: it rolls for the bot and sends its moves, which the server echoes back.</summary>
public sealed class BotMovementHandler
{
    private const int QuickRollMs = 300;

    private static readonly int[] BotWaitTimes = [100, 500, 1000, 1500, 2000];

    private readonly IGameState _state;
    private readonly GameplayEventManager _hub;
    private readonly BotBrain _brain;
    private readonly MoveLogic _moves;
    private readonly TurnScope _turn;
    private readonly Random _random;
    private BotState _botState;

    public BotMovementHandler(
        IGameState state, GameplayEventManager hub, BotBrain brain, MoveLogic moves, TurnScope turn, SignalBus signals, Random random,
        Lifetime lifetime)
    {
        (_state, _hub, _brain, _moves, _turn, _random) = (state, hub, brain, moves, turn, random);
        lifetime.Listen(h => hub.OnInsertBotReceived += h, h => hub.OnInsertBotReceived -= h, OnInsertBot);
        state.Observe(lifetime, nameof(IGameState.Turn), OnTurnChanged);
        lifetime.Listen<Action<GameData.Round>>(h => hub.OnDiceRolled += h, h => hub.OnDiceRolled -= h, _ => OnDiceRolled());
        lifetime.Listen(h => moves.OnPlayerPassWhileFinishTurn += h, h => moves.OnPlayerPassWhileFinishTurn -= h, CheckPlayersPassed);
        signals.Subscribe<RejoinedSuccessfully>(lifetime, _ => OnReconnected());
        signals.Subscribe<ConnectionResumed>(lifetime, _ => OnReconnected());
    }

    private bool IsBotsMove =>
        _state is { IsLocalTurn: false, IsGameEnded: false, PlayerWhoHasTheTurn.IsNpc: true } && _moves.IsTurnOpen;

    private void OnTurnChanged()
    {
        _botState = BotState.Idle;
        Continue();
    }

    private void OnDiceRolled()
    {
        if (!IsBotsMove)
            return;
        Log.Info("BotMovementHandler OnDiceSlept");
        Continue();
    }

    private void OnInsertBot(string playerId)
    {
        Log.Info("Player has left the game");
        if (_state.GetPlayer(playerId) is not { IsNpc: false } seat)
            return;
        seat.IsNpc = true;
        Log.Info("Bot replaced for player: " + (seat.PieceColor < 0 ? "Black" : "White"));
        Continue();
    }

    // A request for the roll may have been lost with the link. Moves that were sent are repeated by the move logic.
    private void OnReconnected()
    {
        if (_state is not { IsGameEnded: false, PlayerWhoHasTheTurn.IsNpc: true })
            return;
        Log.Info($"Handling bot in {_botState} state after reconnect");
        if (_botState == BotState.RollingDice)
            _botState = BotState.Idle;
        Continue();
    }

    /// <summary>Takes the next step of the bot's turn, from wherever the turn stands.</summary>
    private void Continue()
    {
        if (!IsBotsMove)
            return;
        var bot = _state.PlayerWhoHasTheTurn!;
        if (_state.DiceRolled)
        {
            _botState = BotState.HandlingMovements;
            SendBotMoves(_brain.ChooseMoves(bot)).Forget();
        }
        else if (Position.IsShutOut(_state.BoardFor(bot)))
        {
            SendBotMoves([]).Forget();
        }
        else if (_botState != BotState.RollingDice)
        {
            RollDice().Forget();
        }
    }

    private async Task RollDice()
    {
        _botState = BotState.RollingDice;
        await _turn.Current.Delay(
            _state.IsCasual || _state.PlayersPassedEachOther ? QuickRollMs : BotWaitTimes[_random.Next(BotWaitTimes.Length)]);
        _hub.SendRollDice();
    }

    private async Task SendBotMoves(List<Move> moves)
    {
        Log.Info("Sending bot Moves ===>>>");
        _botState = BotState.SendingMoves;
        Log.Info("Send bot Finish Turn ===>>>");
        await _moves.SendFinishTurn(sendMoveToServer: true, moves);
        _botState = BotState.MovesSent;
        Log.Info("Sent bot Moves ===>>>");
    }

    private void CheckPlayersPassed()
    {
        if (_state.PlayersPassedEachOther || _state.HasFullTray || !_brain.PlayersPassed())
            return;
        Log.Info("players passed each other!");
        AutoMovePresenter.GameStarted = true;
        _state.PlayersPassedEachOther = true;
    }
}
