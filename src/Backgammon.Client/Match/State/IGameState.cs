using Backgammon.Protocol.Match;
using Backgammon.Rules;

namespace Backgammon.Client.Match.State;

/// <summary>The running match. A setter that changes a value notifies its name; writing into an array or list is silent.</summary>
public interface IGameState
{
    event PlayerStateChangedEventHandler? PlayerPropertyChanged;

    event GameStateChangedEventHandler? PropertyChanged;

    /// <summary>The turn log, changed in place.</summary>
    GameData GameData { get; set; }

    /// <summary>The turn holder's id; empty until a round's first turn.</summary>
    string Turn { get; set; }

    /// <summary><see cref="Turn"/>, written without check or notification.</summary>
    string SilentTurn { get; set; }

    int TurnNumber { get; set; }

    int RoundNumber { get; set; }

    string LocalPlayerId { get; set; }

    /// <summary>A round is being played.</summary>
    bool IsGameStarted { get; set; }

    /// <summary>The round or the match is over.</summary>
    bool IsGameEnded { get; set; }

    /// <summary>Recorded turns are being replayed.</summary>
    bool IsBoardUpdating { get; set; }

    bool PlayersPassedEachOther { get; set; }

    bool IsTimeRunning { get; set; }

    bool UndoOption { get; set; }

    /// <summary>Notifies on every write, changed or not.</summary>
    bool AutoRoll { get; set; }

    bool AutoMove { get; set; }

    /// <summary>This turn's dice have been announced.</summary>
    bool DiceRolled { get; set; }

    /// <summary>The match's opening roll has been shown. Silent.</summary>
    bool FirstDiceRolled { get; set; }

    bool CanSelectTile { get; set; }

    bool IsPieceMoving { get; set; }

    /// <summary>Silent.</summary>
    bool IsDiceTrowing { get; set; }

    bool MovingByForce { get; set; }

    /// <summary>The turn being replayed was played by the server after a time-out.</summary>
    bool MovingByHint { get; set; }

    bool ForceMove { get; set; }

    List<Move> AvailableMoves { get; set; }

    /// <summary>This turn's chosen moves, newest last, each after an entry for every checker it hit.</summary>
    List<Move> LastMove { get; }

    /// <summary>What the last move was chosen from.</summary>
    List<Move> LastAvailableMoves { get; set; }

    /// <summary>Moves waiting to be played.</summary>
    ObserverQueue<Move> BufferedMoves { get; set; }

    /// <summary>What the board shows, in the local player's view. Only the slots write into it.</summary>
    int[] BoardState { get; set; }

    int[] InitBoardState { get; set; }

    int[] DiceValue { get; set; }

    /// <summary>The dice state before each move of this turn.</summary>
    Stack<int[]> PreviousDiceState { get; set; }

    int[] DiceState { get; set; }

    /// <summary>Silent.</summary>
    int EntryCost { get; set; }

    GameReward GameReward { get; }

    /// <summary>Seconds left in this turn.</summary>
    int CurrentTime { get; set; }

    int LeagueId { get; set; }

    int MaxTurnTime { get; set; }

    int MaxRoundNumber { get; set; }

    GameType GameType { get; set; }

    /// <summary>The seats, the starter of the round first.</summary>
    IReadOnlyList<PlayerState> Players { get; }

    PlayerState? PlayerWhoHasTheTurn { get; }

    void OnPropertyChanged(string propertyName);

    /// <summary>0 for an id that has no seat.</summary>
    int GetPlayerIndex(string playerId);

    void ClearPlayers();

    /// <summary>Seats a copy of the player.</summary>
    void AddPlayer(PlayerState player);

    PlayerState? GetPlayer(string playerId);

    PlayerState? GetOppositionPlayer(string playerId);

    PlayerState? GetNpc();

    /// <summary>Exchanges the seats and makes the given player the starter. Silent.</summary>
    void SwapPlayers(string turn);

    void ForceChangeTurnId(string id);

    void ForceChangeTurnParams(string turn, int turnNumber);

    void ResetForNextRound();

    /// <summary>False when the local player is on the bar against a closed board.</summary>
    bool CanRollDice();

    /// <summary>Whether a tray is full; the answer is also stored in <see cref="IsGameEnded"/>.</summary>
    bool CheckGameEnd();
}
