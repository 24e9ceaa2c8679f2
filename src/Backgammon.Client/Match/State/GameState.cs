using Backgammon.Engine.Core;
using Backgammon.Rules;

namespace Backgammon.Client.Match.State;

/// <summary>Holds the running match and answers questions about it. It has no game flow of its own.</summary>
public sealed partial class GameState : IGameState
{
    private readonly List<PlayerState> _players = [];

    public event PlayerStateChangedEventHandler? PlayerPropertyChanged;

    public event GameStateChangedEventHandler? PropertyChanged;

    public IReadOnlyList<PlayerState> Players => _players;

    public PlayerState? PlayerWhoHasTheTurn => GetPlayer(Turn);

    public void OnPropertyChanged(string propertyName)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(PropertyChanged))
            Guard.Run(() => handler(this, propertyName));
    }

    public int GetPlayerIndex(string playerId) => Math.Max(0, _players.FindIndex(player => player.Id == playerId));

    public void ClearPlayers()
    {
        _players.Clear();
        OnPropertyChanged(nameof(Players));
    }

    public void AddPlayer(PlayerState player)
    {
        var seat = player.CopyForSeat();
        seat.PropertyChanged += OnPlayerPropertyChanged;
        _players.Add(seat);
        OnPropertyChanged(nameof(Players));
    }

    public PlayerState? GetPlayer(string playerId) => _players.Find(player => player.Id == playerId);

    public PlayerState? GetOppositionPlayer(string playerId) => _players.Find(player => player.Id != playerId);

    public PlayerState? GetNpc() => _players.Find(player => player.IsNpc);

    public void SwapPlayers(string turn)
    {
        _players.Reverse();
        foreach (var player in _players)
            player.IsStarterPlayer = player.Id == turn;
    }

    public void ForceChangeTurnId(string id) => _turn = id;

    public void ForceChangeTurnParams(string turn, int turnNumber) => (_turn, _turnNumber) = (turn, turnNumber);

    public void ResetForNextRound()
    {
        _isGameStarted = _isGameEnded = _isTimeRunning = false;
        PlayersPassedEachOther = false;
        ForceChangeTurnParams("", 0);
        _isPieceMoving = _canSelectTile = _diceRolled = _isBoardUpdating = false;
        InitBoardState.CopyTo(BoardState, 0);
        Log.Info("New Board: " + BoardHelper.PrintBoard(BoardState));
        (_diceState, _diceValue) = ([0, 0], [0, 0]);
        LastMove.Clear();
        LastAvailableMoves.Clear();
        AvailableMoves.Clear();
        BufferedMoves.Clear();
    }

    public bool CanRollDice()
    {
        if (BoardState[Slot.Bar] == 0)
            return true;
        if (GetPlayer(LocalPlayerId) is not { } player)
        {
            Log.Info("Error");
            return true;
        }

        if (!Position.IsShutOut(this.BoardFor(player)))
            return true;
        Log.Info("Cant Roll Dice");
        return false;
    }

    public bool CheckGameEnd() => IsGameEnded = this.HasFullTray;

    private void OnPlayerPropertyChanged(PlayerState state, string property)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(PlayerPropertyChanged))
            Guard.Run(() => handler(state, property));
    }
}
