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
    private int[] _oldBoardState = [];

    public BotMovementHandler(
        IGameState state, GameplayEventManager hub, BotBrain brain, MoveLogic moves, TurnScope turn, SignalBus signals, Random random,
        Lifetime lifetime)
    {
        (_state, _hub, _brain, _moves, _turn, _random) = (state, hub, brain, moves, turn, random);
        lifetime.Listen(h => hub.OnInsertBotReceived += h, h => hub.OnInsertBotReceived -= h, OnInsertBot);
        state.Observe(lifetime, nameof(IGameState.Turn), OnTurnChanged);
        lifetime.Listen<Action<GameData.Round>>(h => hub.OnDiceRolled += h, h => hub.OnDiceRolled -= h, _ => OnDiceRolled());
        lifetime.Listen(h => moves.OnPlayerPassWhileFinishTurn += h, h => moves.OnPlayerPassWhileFinishTurn -= h, CheckPlayersPassed);
        lifetime.Listen<Action<bool>>(
            h => hub.OnTimeOut += h, h => hub.OnTimeOut -= h, _ => Log.Info("Bot Movement Handler> Cancel On TimeOut"));
        signals.Subscribe<RejoinedSuccessfully>(lifetime, _ => OnReconnected());
        signals.Subscribe<ConnectionResumed>(lifetime, _ => OnReconnected());
        signals.Subscribe<ConnectionLost>(lifetime, _ =>
        {
            if (IsSending)
                Log.Info("Cancel On ConnectionLost");
        });
        signals.Subscribe<ConnectionRetry>(lifetime, _ =>
        {
            if (IsSending)
                Log.Info("Cancel On ConnectionRetry");
        });
    }

    private bool IsBotsMove =>
        _state is { IsLocalTurn: false, IsGameEnded: false, PlayerWhoHasTheTurn.IsNpc: true } && _moves.IsTurnOpen;

    private bool IsSending => _botState is BotState.SendingMoves or BotState.MovesSent;

    private void OnTurnChanged()
    {
        _botState = BotState.Idle;
        _oldBoardState = [.. _state.BoardState];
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
        if (!IsBotsMove)
            return;
        if (_state.DiceRolled)
            Continue();
        else if (_botState != BotState.RollingDice)
            RollDice().Forget();
    }

    // The assistant resumes the player's own turns by itself.
    private void OnReconnected()
    {
        if (_state is not { IsGameEnded: false, PlayerWhoHasTheTurn.IsNpc: true })
            return;
        Log.Info($"Handling bot in {_botState} state after reconnect");
        switch (_botState)
        {
            case BotState.Idle:
                Log.Info("should roll the dice for bot");
                break;
            case BotState.RollingDice when _state.DiceRolled:
                Log.Info("should handle movements for bot");
                Continue();
                break;
            case BotState.RollingDice:
                // The request may have been lost with the link, and the bot would wait for dice that nobody throws.
                Log.Info("should roll the dice for bot");
                RollDice().Forget();
                break;
            case BotState.HandlingMovements:
                Log.Info("should send movements for bot");
                Continue();
                break;
            default:
                ResendIfUnanswered();
                break;
        }
    }

    /// <summary>A board that has changed since the turn began shows that the server has echoed the bot's moves.</summary>
    private void ResendIfUnanswered()
    {
        Log.Info("old board: " + BoardHelper.PrintBoard(_oldBoardState));
        Log.Info("new board: " + BoardHelper.PrintBoard(_state.BoardState));
        if (!_oldBoardState.SequenceEqual(_state.BoardState))
        {
            Log.Info("server received the moves , change turn");
            _moves.SendFinishTurn(sendMoveToServer: true).Forget();
        }
        else if (_state is { IsLocalTurn: false, PlayerWhoHasTheTurn: { } bot })
        {
            Log.Info("should send moves again for bot");
            _moves.SendAgain(_brain.ChooseMoves(bot));
        }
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
            // Sent as the bot's moves, the pass goes out again after a reconnect: one lost with the link would leave the turn unanswered.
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

        // A wait that outlived the bot's turn would ask for the dice of the player's own next turn, which the server grants.
        await _turn.Current.Delay(
            _state.IsCasual || _state.PlayersPassedEachOther ? QuickRollMs : BotWaitTimes[_random.Next(BotWaitTimes.Length)]);
        _hub.SendRollDice();
    }

    private async Task SendBotMoves(List<Move> moves)
    {
        Log.Info("Sending bot Moves ===>>>");
        _botState = BotState.SendingMoves;
        try
        {
            await SendFinishTurnForOppBot(moves);
        }
        catch (OperationCanceledException)
        {
            Log.Info("Cancel bot Send Move");
            return;
        }

        _botState = BotState.MovesSent;
        Log.Info("Sent bot Moves ===>>>");
    }

    private async Task SendFinishTurnForOppBot(List<Move> moves)
    {
        Log.Info("Send bot Finish Turn ===>>>");
        try
        {
            await _moves.SendFinishTurn(sendMoveToServer: true, moves);
        }
        catch (OperationCanceledException)
        {
            Log.Info("Cancel bot Send Finish Turn");
            throw;
        }
    }

    private void CheckPlayersPassed()
    {
        // A board with one side all off reads as passed, and the fast-forward stamp would show over the round's end.
        if (_state.PlayersPassedEachOther || _state.HasFullTray || !_brain.PlayersPassed())
            return;
        Log.Info("players passed each other!");
        AutoMovePresenter.GameStarted = true;
        _state.PlayersPassedEachOther = true;
    }
}
