/*
 * Manages the seats and the turn, and takes the state back to the start of a round. Seat changes
 * go through the list inherited from SeatedState, while the reset writes backing fields directly
 * to stay silent.
 */
using Backgammon.Engine.Core;
using Backgammon.Rules;

namespace Backgammon.Client.Match.State;

/// <summary>Holds the running match and answers questions about it. It has no game flow of its own.</summary>
public sealed partial class GameState : SeatedState, IGameState
{
    /// <summary>
    /// FindIndex gives -1 for an unknown id, which Max lifts to 0, the same answer as for the first
    /// seat.
    /// </summary>
    public int GetPlayerIndex(string playerId) => Math.Max(0, Seats.FindIndex(player => player.Id == playerId));

    public void ClearPlayers()
    {
        Seats.Clear();
        OnPropertyChanged(nameof(Players));
    }

    public void AddPlayer(PlayerState player) => Seat(player.CopyForSeat());

    public PlayerState? GetNpc() => Seats.Find(player => player.IsNpc);

    public void SwapPlayers(string turn)
    {
        // With two seats, [A, B] becomes [B, A]; the starter flag then follows the id passed in,
        // not the new order.
        Seats.Reverse();
        foreach (var player in Seats)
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
        // Copying into the existing array keeps its identity, so code holding BoardState sees the
        // restored board.
        InitBoardState.CopyTo(BoardState, 0);
        Log.Info("New Board: " + BoardHelper.PrintBoard(BoardState));
        (_diceState, _diceValue) = ([0, 0], [0, 0]);
        LastMove.Clear();
        LastAvailableMoves.Clear();
        AvailableMoves.Clear();
        BufferedMoves.Clear();
    }

    /// <summary>
    /// Assigning through the property notifies if the answer changed, and a tray that isn't full
    /// writes false back.
    /// </summary>
    public bool CheckGameEnd() => IsGameEnded = this.HasFullTray;
}
