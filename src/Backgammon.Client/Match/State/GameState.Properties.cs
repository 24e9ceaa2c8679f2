/*
 * Keeps the values of the running match and tells listeners when they change. Most setters go
 * through the inherited Set, which compares the new value with the held one, stores it and raises
 * PropertyChanged under the property's name. Arrays, lists, the stack and the queue compare by
 * reference, so assigning a new [3, 5] over an old [3, 5] still notifies.
 */
using Backgammon.Protocol.Match;
using Backgammon.Rules;

namespace Backgammon.Client.Match.State;

public sealed partial class GameState
{
    /// <summary>
    /// This field and those below are declared by name because ResetForNextRound writes them
    /// directly, past the setters, so that resetting them notifies nobody.
    /// </summary>
    private string _turn = "";
    private int _turnNumber;
    private bool _isGameStarted;
    private bool _isGameEnded;
    private bool _isBoardUpdating;
    private bool _isTimeRunning;
    private bool _diceRolled;
    private bool _canSelectTile;
    private bool _isPieceMoving;
    private int[] _diceValue = [0, 0];
    private int[] _diceState = [0, 0];

    public GameData GameData { get; set => Set(ref field, value); } = new();

    /// <summary>
    /// The check runs before Set, so a null or empty id throws and the old turn stays. Only the
    /// silent writers can put the empty value back.
    /// </summary>
    public override string Turn { get => _turn; set => Set(ref _turn, RequireId(value)); }

    /// <summary>
    /// After a silent write, assigning the same id to Turn finds it equal and raises nothing.
    /// </summary>
    public string SilentTurn { get => _turn; set => _turn = value; }

    public int TurnNumber { get => _turnNumber; set => Set(ref _turnNumber, value); }

    public int RoundNumber { get; set => Set(ref field, value); }

    public override string LocalPlayerId { get; set => Set(ref field, RequireId(value)); } = "";

    public bool IsGameStarted { get => _isGameStarted; set => Set(ref _isGameStarted, value); }

    public bool IsGameEnded { get => _isGameEnded; set => Set(ref _isGameEnded, value); }

    public bool IsBoardUpdating { get => _isBoardUpdating; set => Set(ref _isBoardUpdating, value); }

    public bool PlayersPassedEachOther { get; set => Set(ref field, value); }

    public bool IsTimeRunning { get => _isTimeRunning; set => Set(ref _isTimeRunning, value); }

    public bool UndoOption { get; set => Set(ref field, value); }

    public bool AutoRoll
    {
        get;
        set
        {
            field = value;
            OnPropertyChanged(nameof(AutoRoll));
        }
    }

    public bool AutoMove { get; set => Set(ref field, value); }

    public bool DiceRolled { get => _diceRolled; set => Set(ref _diceRolled, value); }

    public bool FirstDiceRolled { get; set; }

    public bool CanSelectTile { get => _canSelectTile; set => Set(ref _canSelectTile, value); }

    public bool IsPieceMoving { get => _isPieceMoving; set => Set(ref _isPieceMoving, value); }

    public bool IsDiceTrowing { get; set; }

    public bool MovingByForce { get; set => Set(ref field, value); }

    public bool MovingByHint { get; set => Set(ref field, value); }

    public bool ForceMove { get; set => Set(ref field, value); } = true;

    /// <summary>
    /// The assigned list is kept, not copied, and ResetForNextRound empties it in place, under any
    /// caller still holding it.
    /// </summary>
    public List<Move> AvailableMoves { get; set => Set(ref field, value); } = [];

    public List<Move> LastMove { get; } = [];

    public List<Move> LastAvailableMoves { get; set => Set(ref field, value); } = [];

    /// <summary>
    /// OnAdd and OnRemove handlers belong to one queue instance, so after a replacement they still
    /// listen to the old one.
    /// </summary>
    public ObserverQueue<Move> BufferedMoves { get; set => Set(ref field, value); } = new();

    public override int[] BoardState { get; set => Set(ref field, value); } = new int[Slot.Count];

    /// <summary>
    /// ResetForNextRound copies this into BoardState; the two must be separate arrays, or play
    /// would overwrite the starting position.
    /// </summary>
    public int[] InitBoardState { get; set => Set(ref field, value); } = new int[Slot.Count];

    public int[] DiceValue { get => _diceValue; set => Set(ref _diceValue, value); }

    public Stack<int[]> PreviousDiceState { get; set => Set(ref field, value); } = new();

    public int[] DiceState { get => _diceState; set => Set(ref _diceState, value); }

    public int EntryCost { get; set; }

    public GameReward GameReward { get; } = new();

    public int CurrentTime { get; set => Set(ref field, value); }

    public int LeagueId { get; set => Set(ref field, value); }

    public int MaxTurnTime { get; set => Set(ref field, value); }

    public int MaxRoundNumber { get; set => Set(ref field, value); }

    public GameType GameType { get; set => Set(ref field, value); }

    private static string RequireId(string id)
    {
        ArgumentException.ThrowIfNullOrEmpty(id);
        return id;
    }
}
