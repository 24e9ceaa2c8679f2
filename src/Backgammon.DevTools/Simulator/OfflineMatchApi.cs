/*
 * Passes a front end's sends to FakeGameLoop and turns the commands that the loop says back into
 * typed events. A send calls a method of the loop, which answers at once or after a delay through
 * OnReceiveCommand; there the command's name picks the event and the type to which the payload is
 * cast. SendReady has to come first, as it hands the loop the seats that its other steps index. A
 * second set of public methods raises the same events without touching the loop, so its board and
 * turn stay as they were.
 */
using Backgammon.Client.Match.Protocol;
using Backgammon.Client.Match.Protocol.Legacy;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Messages;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Match;
using Backgammon.Rules;
using Backgammon.Rules.Legal;

namespace Backgammon.DevTools.Simulator;

/// <summary>
/// The older match interface over the local match loop: its sends drive the loop, and the loop's commands come back as its
/// events. A front end subscribes as it would to the online client.
/// </summary>
public sealed class OfflineMatchApi : IMatchApi, ISimulatorCommands
{
    private const int FallbackExpiration = 30;
    private const int DiceDelayMs = 1000;
    private const int DelayedDie = 2;

    private readonly FakeGameLoop _gameLoop;
    /// <summary>
    /// Only read here: for whether a match has started, whose turn it is and the board of
    /// DiceDelay.
    /// </summary>
    private readonly IGameState _gameState;
    private readonly Lifetime _lifetime;
    /// <summary>
    /// Reported by OnGameEnded when it is called with no record.
    /// </summary>
    private readonly GameEndDTO _gameEndDTO;

    /// <summary>
    /// The loop holds its ISimulatorCommands as a Lazy, so it can be built before this object,
    /// which needs it here.
    /// </summary>
    public OfflineMatchApi(FakeGameLoop gameLoop, IGameState gameState, SimulatorOptions options, Lifetime lifetime)
    {
        (_gameLoop, _gameState, _lifetime) = (gameLoop, gameState, lifetime);
        (Players, _gameEndDTO) = (options.Players, options.GameEnd);
        gameLoop.InitDebugMode(options.AiDebugMode, options.PlayerDebugMode, options.UndoDebugMode);
    }

    public event Action<GameStartDTO>? Started;

    public event Action<GameEndDTO>? GameEnded;

    public event Action<TurnChangeDto>? TurnChanged;

    public event Action<FirstTurnDTO>? FirstTurn;

    /// <summary>
    /// The loop sends this for the bot's moves, in the starter's view. A move of the local player
    /// is not echoed.
    /// </summary>
    public event Action<PieceMoveDTO>? PieceMoved;

    /// <summary>
    /// Carries both a new throw and the moves left after a move or an undo; the record's dice state
    /// tells how much is already played.
    /// </summary>
    public event Action<DiceRollDTO>? DiceRolled;

    /// <summary>
    /// Raised by OnUndoMove alone. The loop answers an undo with UpdateDice, which comes out as
    /// DiceRolled.
    /// </summary>
    public event Action<UndoMoveDTO>? UndoMove;

    /// <summary>
    /// True when the local player cannot move, false when the bot cannot.
    /// </summary>
    public event Action<bool>? NoAvailableMove;

    /// <summary>
    /// The moves are in the starter's view, and the loop has already played them on its own board.
    /// </summary>
    public event Action<HintDto>? Hint;

    // Nothing the loop says raises these.
    event Action<FirstDiceRollDTO>? IMatchApi.FirstDiceRolled { add { } remove { } }

    event Action<DiceUpdateDTO>? IMatchApi.DiceUpdated { add { } remove { } }

    event Action<RejoinDto>? IMatchApi.Rejoin { add { } remove { } }

    event Action<InvalidMoveDto>? IMatchApi.InvalidMove { add { } remove { } }

    event Action<LoginInGamePlayDto>? IMatchApi.Login { add { } remove { } }

    event Action<StartNewRoundDto>? IMatchApi.StartNewRound { add { } remove { } }

    event Action<ChatPanelDto>? IMatchApi.ChatReceived { add { } remove { } }

    event Action<PurchaseDto>? IMatchApi.PurchaseResponse { add { } remove { } }

    event Action<BotPieceMoveDto>? IMatchApi.BotPieceMoved { add { } remove { } }

    event Action<XpGainDto>? IMatchApi.XpGained { add { } remove { } }

    /// <summary>The two seats, with the ids <see cref="SimulatedSeats.Local"/> and <see cref="SimulatedSeats.Bot"/>.</summary>
    public PlayerState[] Players { get; }

    /// <summary>
    /// The loop keeps this very array and swaps its entries when the second seat wins the opening
    /// roll, so look a seat up by its id and not by its index.
    /// </summary>
    public void SendReady() => _gameLoop.ReceiveReady(Players);

    /// <summary>
    /// Needs SendReady before it: the first turn reads the seats and opening dice dealt there.
    /// </summary>
    public void SendReadyForFirstDice() => _gameLoop.ReceiveReadyForFirstDice().Forget();

    /// <summary>
    /// The DiceRolled event follows a second later. A throw out of turn, or a second one in the
    /// same turn, gets no answer.
    /// </summary>
    public void SendRollDice() => _gameLoop.ReceiveRollDice().Forget();

    /// <summary>
    /// The dice state is the front end's count after the move; the loop compares it with its own
    /// and keeps its own. A refused move is only logged, and no event tells of it.
    /// </summary>
    public void SendMovePiece(PieceMoveDTO move) => _gameLoop.ReceivePieceMoved(move.Move, move.DiceState);

    /// <summary>
    /// The record is not read: the loop goes back to the last position on its own stack, whatever
    /// move is named here.
    /// </summary>
    public void SendUndo(UndoMoveDTO move) => _gameLoop.ReceiveUndo();

    public void OnReceiveCommand(SimulatorCommand command)
    {
        // A name with no case, such as FirstDiceRolled, raises nothing. A payload of another type
        // than its case expects makes the cast throw, so the loop's Send calls and these cases
        // must change together.
        switch (command.Name)
        {
            case SimulatorCommands.GameStarting:
                Guard.Raise(Started, (GameStartDTO)command.Payload!);
                break;
            case SimulatorCommands.FirstTurn:
                Guard.Raise(FirstTurn, (FirstTurnDTO)command.Payload!);
                break;
            case SimulatorCommands.DiceRolled or SimulatorCommands.UpdateDice:
                Guard.Raise(DiceRolled, (DiceRollDTO)command.Payload!);
                break;
            case SimulatorCommands.PieceMoved:
                Guard.Raise(PieceMoved, (PieceMoveDTO)command.Payload!);
                break;
            case SimulatorCommands.TurnChanged:
                Guard.Raise(TurnChanged, (TurnChangeDto)command.Payload!);
                break;
            case SimulatorCommands.NoAvailableMove:
                Guard.Raise(NoAvailableMove, (bool)command.Payload!);
                break;
            case SimulatorCommands.Hint:
                Guard.Raise(Hint, (HintDto)command.Payload!);
                break;
            case SimulatorCommands.GameEnd:
                var end = (GameEndDTO)command.Payload!;
                Guard.Raise(GameEnded, end);
                Log.Info($"Winner is {end.Winner}");
                break;
        }
    }

    // These raise an event directly, for a front end tried without the loop.
    public void OnStarted(GameStartDTO start)
    {
        // A start is dropped while the match state says that one is under way.
        if (!_gameState.IsGameStarted)
            Guard.Raise(Started, start);
    }

    /// <summary>A record with no turn holder stands for a turn of the seat that does not hold it now.</summary>
    public void OnTurnChanged(TurnChangeDto turn) => Guard.Raise(TurnChanged, turn.Turn.Length > 0
        ? turn
        : new TurnChangeDto(_gameState.Turn == SimulatedSeats.Local ? SimulatedSeats.Bot : SimulatedSeats.Local, FallbackExpiration, [1, 2], []));

    public void OnPieceMoved(Move move, int[] diceState) => Guard.Raise(PieceMoved, new PieceMoveDTO(move, diceState));

    public void OnDiceRolled(DiceRollDTO roll) => Guard.Raise(DiceRolled, roll);

    public void OnDiceUpdated(DiceRollDTO roll) => Guard.Raise(DiceRolled, roll);

    public void OnUndoMove(Move move, int[] diceState) => Guard.Raise(UndoMove, new UndoMoveDTO(move, diceState));

    public void OnNoAvailableMove(bool localPlayer) => Guard.Raise(NoAvailableMove, localPlayer);

    public void OnGameEnded(GameEndDTO? end = null) => Guard.Raise(GameEnded, end ?? _gameEndDTO);

    /// <summary>After a second, a roll of two 2s with the moves that they allow on the board as it stands.</summary>
    public async Task DiceDelay(DiceRollDTO roll)
    {
        await _lifetime.Delay(DiceDelayMs);
        // Worked out after the wait, so a board changed in that second counts. The state [0, 0]
        // means that nothing of the double is played yet.
        var moves = RuleHandler.CalculateAvailableMoves(DelayedDie, DelayedDie, _gameState.BoardState, [0, 0], [], forceMove: true);
        if (moves.Count == 0)
            Log.Info("No Available Move");
        // Raised even with an empty move list. The caller's record stays as it was, since with
        // makes a copy.
        Guard.Raise(DiceRolled, roll with { DiceValue = [DelayedDie, DelayedDie], DiceState = [0, 0], AvailableMoves = moves });
    }

    // The loop speaks in records, not in wire messages.
    void IMatchApi.OnReceiveCommand(MatchMessage message) => Log.Warning($"The local match ignores the wire message {message.Command}");

    public void SendFinishTurn(int diceState1, int diceState2) => throw NotPlayedLocally();

    public void SendTimeOut(string turn, int turnNumber) => throw NotPlayedLocally();

    public void SendLeaveGame() => throw NotPlayedLocally();

    public void SendRejoinRoom() => throw NotPlayedLocally();

    public void SendExtraTime(int extraTime) => throw NotPlayedLocally();

    public void SendReadyForNextRound() => throw NotPlayedLocally();

    public void SendChat(ChatPanelDto chat) => throw NotPlayedLocally();

    public void SendBotMovePiece(BotPieceMoveDto moves) => throw NotPlayedLocally();

    /// <summary>
    /// Returns the exception instead of throwing it, so that each send above can be a single throw
    /// expression.
    /// </summary>
    private static NotImplementedException NotPlayedLocally() => new("The local match has no such command.");
}
