using Backgammon.Client.Match.Protocol.Legacy;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Match;
using Backgammon.Rules;
using Backgammon.Rules.Bots;
using Timer = Backgammon.Client.Match.Turns.Timer;

namespace Backgammon.DevTools.Simulator;

/// <summary>
/// Plays the server's part of a match between the person at the device and the bot, with no network. It holds the board in
/// the starter's view, with each seat's checkers signed by its colour, and says everything it does as a command.
/// </summary>
public sealed partial class FakeGameLoop : IDisposable
{
    public const int RoundTime = 40;
    public const int WinnerGold = 100;
    public const int WinnerTrophy = 5;

    // The clock allows a little more than the turn's time, for the dice and the moves under way.
    private const int ClockGrace = 3;
    private const int BeforeFirstDiceMs = 1000;
    private const int BeforeFirstTurnMs = 1000;
    private const int RollShownMs = 1000;
    private const int NoMoveShownMs = 1500;
    private const int BeforeHintMs = 2000;
    private const int AfterHintMs = 1000;
    private const int Levels = 20;

    private static readonly string[] Avatars = ["male_1", "male_2", "female_1", "female_2"];
    private static readonly string[] Names = ["Dariush", "Roxana", "Kourosh", "Mandana", "Babak"];

    private readonly Lazy<ISimulatorCommands> _matchApi;
    private readonly BotPlayer _bot;
    private readonly Timer _timer;
    private readonly Random _random;
    private readonly Lifetime _lifetime;
    private readonly List<Move> _lastMoves = [];
    private readonly Stack<(int[] Board, int[] DiceState, int Records)> _undo = new();
    private PlayerState[] _fakePlayers = [];
    private int[] _dices = [0, 0];
    private int[] _dicesState = [0, 0];
    private int[] _boardState = new int[Slot.Count];
    private string _turn = "";
    private int _turnNumber;
    private bool _rolled;
    private bool _timedOut;
    private bool _aiMoveDebugMode;
    private bool _playerMoveDebugMode;
    private bool _undoMoveDebugMode;
    private bool _isGameEnded;

    public FakeGameLoop(Lazy<ISimulatorCommands> matchApi, Timer timer, Random random, Lifetime lifetime)
    {
        (_matchApi, _timer, _random, _lifetime) = (matchApi, timer, random, lifetime);
        _bot = new BotPlayer(random, Log.Info);
        _timer.TimerTicked += OnTimerExpired;
    }

    public bool IsGameEnded => _isGameEnded;

    public void InitDebugMode(bool aiMoveDebugMode, bool playerMoveDebugMode, bool undoMoveDebugMode) =>
        (_aiMoveDebugMode, _playerMoveDebugMode, _undoMoveDebugMode) = (aiMoveDebugMode, playerMoveDebugMode, undoMoveDebugMode);

    /// <summary>Deals the seats and the opening roll. The starter is moved to the front of the array.</summary>
    public void ReceiveReady(PlayerState[] fakePlayers)
    {
        _fakePlayers = fakePlayers;
        var color = _random.Next(2) == 1 ? -1 : 1;
        (_fakePlayers[0].PieceColor, _fakePlayers[1].PieceColor) = (color, -color);

        int first, second;
        do
        {
            (first, second) = (Dice.RollOne(_random), Dice.RollOne(_random));
        }
        while (first == second);
        (_dices, _dicesState, _rolled) = ([first, second], [0, 0], true);
        if (second > first)
            (_fakePlayers[0], _fakePlayers[1]) = (_fakePlayers[1], _fakePlayers[0]);
        _turn = _fakePlayers[0].Id;

        foreach (var seat in _fakePlayers)
        {
            seat.AvatarId = Avatars[_random.Next(Avatars.Length)];
            seat.Level = _random.Next(Levels);
            seat.Name = Names[_random.Next(Names.Length)];
        }

        _lastMoves.Clear();
        _boardState = StartBoard(_fakePlayers[0].PieceColor);
        Send(SimulatorCommands.GameStarting, new GameStartDTO { Players = [.. _fakePlayers.Select(ToSeat)], BoardState = BoardState });
    }

    public async Task ReceiveReadyForFirstDice()
    {
        await _lifetime.Delay(BeforeFirstDiceMs);
        Send(SimulatorCommands.FirstDiceRolled);
        await _lifetime.Delay(BeforeFirstDiceMs);
        FirstTurn().Forget();
    }

    /// <summary>The local player throws. A second throw in the same turn, or one out of turn, is ignored.</summary>
    public async Task ReceiveRollDice()
    {
        // Taken again, a throw would draw new dice in the middle of a turn already partly played, or in the bot's.
        if (_isGameEnded || _turn != SimulatedSeats.Local || _rolled || _timedOut)
            return;
        Roll();
        var moves = GetAvailableMoves();
        if (_playerMoveDebugMode)
        {
            Log.Info("************* Player Turn *************");
            LogBoard("First Dice : ");
        }

        await _lifetime.Delay(RollShownMs);
        Send(SimulatorCommands.DiceRolled, new DiceRollDTO([.. _dices], moves, [.. _dicesState]));
        if (moves.Count == 0)
            await PassForLackOfMoves(localPlayer: true);
    }

    /// <summary>A move of the local player, in his own view. One that the rules do not offer now is refused.</summary>
    public void ReceivePieceMoved(Move move, int[] diceState)
    {
        // Taken unchecked, a move that the rules do not offer could lift a checker from an empty point and break the board's count.
        if (_isGameEnded || _turn != SimulatedSeats.Local || !_rolled || _timedOut || !GetAvailableMoves().Contains(move))
        {
            Log.Warning($"Refused a move out of turn or against the rules: {move}");
            return;
        }

        // Stepped back by hand, a move that hit on its way and at its end would bring back only one of the two blots.
        _undo.Push((BoardState, [.. _dicesState], _lastMoves.Count));

        // The front end's count is only checked: taken as it came, a wrong one would let a die be played again.
        _dicesState = DiceUse.After(_dices, _dicesState, move.Dice);
        if (!_dicesState.SequenceEqual(diceState))
            Log.Warning($"The dice state after {move} is [{string.Join(", ", _dicesState)}], not [{string.Join(", ", diceState)}]");
        SaveLastMove(move);
        Play(move);

        if (HasBorneOffAll(HolderIndex))
            GameEnd(SimulatedSeats.Local);
        else if (!DiceUse.IsUsedUp(_dicesState))
            UpdateDice().Forget();
    }

    /// <summary>Takes back the local player's last move of this turn, and the hit it made.</summary>
    public void ReceiveUndo()
    {
        // Once the hint has played the rest of the turn, going back to a position before it would wipe the hint's moves out.
        if (_isGameEnded || _turn != SimulatedSeats.Local || _timedOut || !_undo.TryPop(out var before))
            return;
        if (_undoMoveDebugMode)
        {
            LogBoard("Before Undo : ");
            Log.Info($"Last Move {_lastMoves[^1]}");
        }

        (_boardState, _dicesState) = (before.Board, before.DiceState);
        _lastMoves.RemoveRange(before.Records, _lastMoves.Count - before.Records);
        if (_undoMoveDebugMode)
            LogBoard("After Undo : ");
        UpdateDice().Forget();
    }

    /// <summary>Hands the turn on at once.</summary>
    public void ReceiveFinishTurn() => TurnChange();

    public void Dispose() => _timer.TimerTicked -= OnTimerExpired;

    private static SeatDto ToSeat(PlayerState seat) => new()
    {
        Id = seat.Id,
        RemainHints = seat.RemainHints,
        PieceColor = seat.PieceColor,
        PieceId = seat.PieceId,
        BoardId = seat.BoardId,
        AvatarId = seat.AvatarId,
        Level = seat.Level,
        Name = seat.Name,
        IsNpc = seat.IsNpc,
        Coin = seat.Coin,
    };

    private async Task FirstTurn()
    {
        await _lifetime.Delay(BeforeFirstTurnMs);
        RestartClock();
        var local = _turn == SimulatedSeats.Local;

        // The opening dice come with the first turn, as nothing else tells a front end their values.
        Send(SimulatorCommands.FirstTurn, new FirstTurnDTO(_turn, local ? GetAvailableMoves() : [], [.. _dices], [0, 0]));
        if (!local)
        {
            Send(SimulatorCommands.DiceRolled, new DiceRollDTO([.. _dices], [], [.. _dicesState]));
            await _lifetime.Delay(BeforeBotMovesMs);
            BotMoves().Forget();
        }
    }

    private int HolderIndex => _turnNumber % 2;

    private PlayerState Holder => _fakePlayers[HolderIndex];

    private void Roll() => (_dices, _dicesState, _rolled) = ([Dice.RollOne(_random), Dice.RollOne(_random)], [0, 0], true);

    private async Task UpdateDice()
    {
        var moves = GetAvailableMoves();
        Send(SimulatorCommands.UpdateDice, new DiceRollDTO([.. _dices], moves, [.. _dicesState]));
        if (moves.Count == 0 && !DiceUse.IsUsedUp(_dicesState))
            await PassForLackOfMoves(localPlayer: true);
    }

    private async Task PassForLackOfMoves(bool localPlayer)
    {
        Send(SimulatorCommands.NoAvailableMove, localPlayer);
        await _lifetime.Delay(NoMoveShownMs);
        TurnChange();
    }

    private void TurnChange()
    {
        if (_isGameEnded)
            return;
        _turnNumber++;
        _turn = Holder.Id;
        _lastMoves.Clear();
        _undo.Clear();

        // A new turn has nothing thrown yet: the values 1 and 2 are only what the record shows until the throw, and the dice
        // state is left as it was, for each throw starts it afresh.
        (_dices, _rolled, _timedOut) = ([1, 2], false, false);
        var expiry = RestartClock();
        Send(SimulatorCommands.TurnChanged, new TurnChangeDto(_turn, expiry - ClockGrace, [.. _dices], []));
        if (_turn == SimulatedSeats.Bot)
        {
            Log.Info("************* Ai Turn *************");
            BotTurn().Forget();
        }
    }

    private long RestartClock()
    {
        _timer.StopTimer();
        var expiry = _timer.Now + RoundTime + ClockGrace;
        _timer.StartTimer(expiry);
        return expiry;
    }

    // The bot's turn runs by itself; only the local player can run out of time.
    private void OnTimerExpired()
    {
        if (_isGameEnded || _turn != SimulatedSeats.Local)
            return;
        // Counted as played, a turn never thrown would pass with the spent dice state that the turn before it left.
        if (_rolled && DiceUse.IsUsedUp(_dicesState))
            TurnChange();
        else
            HintRoutine().Forget();
    }

    private void GameEnd(string winner)
    {
        _isGameEnded = true;
        _timer.StopTimer();
        Send(SimulatorCommands.GameEnd, new GameEndDTO
        {
            Winner = winner,
            WinnerGoldChange = WinnerGold,
            WinnerTrophyChange = WinnerTrophy,
            WinnerScore = CalculateWinnerScore(winner),
        });
    }

    private void Send(string command, object? payload = null) =>
        _matchApi.Value.OnReceiveCommand(new SimulatorCommand(command, payload));
}
