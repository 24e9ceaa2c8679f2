/*
 * Stores the debug match's values in two kinds of property. Those that assign through Set notify
 * when a value is assigned, so changing an element of an array or list in place tells nobody; the
 * rest are plain storage. Turn and SilentTurn share one field.
 */
using Backgammon.Client.Match.State;
using Backgammon.Protocol.Match;
using Backgammon.Rules;

namespace Backgammon.DevTools.DebugBoard;

public sealed partial class DebugGameState
{
    private string _turn = "";

    public override string Turn
    {
        get => _turn;
        set
        {
            // Turn starts empty but cannot be set back to empty here.
            ArgumentException.ThrowIfNullOrEmpty(value);
            Set(ref _turn, value);
        }
    }

    public bool IsGameStarted { get; set => Set(ref field, value); }

    public List<Move> AvailableMoves { get; set => Set(ref field, value); } = [];

    public List<Move> LastAvailableMoves { get; set => Set(ref field, value); } = [];

    public ObserverQueue<Move> BufferedMoves { get; set => Set(ref field, value); } = new();

    public override int[] BoardState { get; set => Set(ref field, value); } = new int[Slot.Count];

    /// <summary>
    /// The constructor fills this with single checkers on its start points; the scene handler
    /// replaces it before a set-up, reset or replay.
    /// </summary>
    public int[] InitBoardState { get; set => Set(ref field, value); }

    public int[] DiceValue { get; set => Set(ref field, value); } = [0, 0];

    public Stack<int[]> PreviousDiceState { get; set => Set(ref field, value); } = new();

    public int[] DiceState { get; set => Set(ref field, value); } = [0, 0];

    public List<Move> LastMove { get; } = [];

    public GameReward GameReward { get; } = new();

    public GameData GameData { get; set; } = new();

    /// <summary>
    /// Writes the field directly, skipping both the notification and the empty check of Turn.
    /// </summary>
    public string SilentTurn { get => _turn; set => _turn = value; }

    /// <summary>
    /// During a replay this is the zero-based index into the round's turns, so it must stay below
    /// their count.
    /// </summary>
    public int TurnNumber { get; set; }

    public int RoundNumber { get; set; }

    public override string LocalPlayerId { get; set; } = "";

    public bool IsGameEnded { get; set; }

    /// <summary>
    /// Stays true from the start of a replay to its last turn, and blocks a second replay
    /// meanwhile.
    /// </summary>
    public bool IsBoardUpdating { get; set; }

    public bool PlayersPassedEachOther { get; set; }

    public bool IsTimeRunning { get; set; }

    public bool UndoOption { get; set; }

    public bool AutoRoll { get; set; }

    public bool AutoMove { get; set; }

    public bool DiceRolled { get; set; }

    public bool FirstDiceRolled { get; set; }

    public bool CanSelectTile { get; set; }

    public bool IsPieceMoving { get; set; }

    public bool IsDiceTrowing { get; set; }

    public bool MovingByForce { get; set; }

    public bool MovingByHint { get; set; }

    public bool ForceMove { get; set; }

    public int EntryCost { get; set; }

    public int CurrentTime { get; set; }

    public int LeagueId { get; set; }

    public int MaxTurnTime { get; set; }

    public int MaxRoundNumber { get; set; }

    public GameType GameType { get; set; }

}
