using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Match;
using Backgammon.Rules;

namespace Backgammon.DevTools.DebugBoard;

/// <summary>
/// The debug board's match: a plain record of the position, the dice and the two seats. Only the members that the board and
/// the replay follow notify, and the turn flow's operations are not there, for no match runs.
/// </summary>
public sealed partial class DebugGameState : IGameState
{
    private static readonly int[] StartPoints = [1, 6, 8, 12, 13, 17, 19, 24];

    private readonly List<PlayerState> _players = [];

    public DebugGameState() =>
        (InitBoardState, GameType) = ([.. Enumerable.Range(0, Slot.Count).Select(slot => StartPoints.Contains(slot) ? 1 : 0)], GameType.Simulation);

    public event PlayerStateChangedEventHandler? PlayerPropertyChanged;

    public event GameStateChangedEventHandler? PropertyChanged;

    public IReadOnlyList<PlayerState> Players => _players;

    public PlayerState? PlayerWhoHasTheTurn => GetPlayer(Turn);

    public void OnPropertyChanged(string propertyName)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(PropertyChanged))
            Guard.Run(() => handler(this, propertyName));
    }

    public void AddPlayer(PlayerState player)
    {
        var seat = new PlayerState
        {
            Id = player.Id,
            RemainHints = player.RemainHints,
            PieceColor = player.PieceColor,
            PieceId = player.PieceId,
            BoardId = player.BoardId,
            AvatarId = player.AvatarId,
            Level = player.Level,
            Name = player.Name,
            ExtraTime = player.ExtraTime,
            Score = player.Score,
            AdWatched = player.AdWatched,
            IsVip = player.IsVip,
            IsNpc = player.IsNpc,
            Coin = player.Coin,
        };
        seat.PropertyChanged += (state, name) => PlayerPropertyChanged?.Invoke(state, name);
        _players.Add(seat);
        OnPropertyChanged(nameof(Players));
    }

    public PlayerState? GetPlayer(string playerId) => _players.Find(player => player.Id == playerId);

    public PlayerState? GetOppositionPlayer(string playerId) => _players.Find(player => player.Id != playerId);

    /// <summary>True unless the local seat is on the bar before six closed points of the other side.</summary>
    public bool CanRollDice()
    {
        if (BoardState[Slot.Bar] == 0)
            return true;
        if (GetPlayer(LocalPlayerId) is not { } local)
        {
            Log.Info("Error");
            return true;
        }

        for (var slot = 19; slot <= 24; slot++)
        {
            var count = BoardState[slot];
            if (count == 0 || Math.Sign(count) == Math.Sign(local.PieceColor) || count == -Math.Sign(local.PieceColor))
                return true;
        }

        Log.Info("Cant Roll Dice");
        return false;
    }

    public void LogBoard(string text) => Log.Info(text + string.Concat(BoardState.Select(count => $"{count} , ")));

    public int GetPlayerIndex(string playerId) => throw new NotImplementedException();

    public void ClearPlayers() => throw new NotImplementedException();

    public void ResetForNextRound() => throw new NotImplementedException();

    public PlayerState? GetNpc() => throw new NotImplementedException();

    public void SwapPlayers(string turn) => throw new NotImplementedException();

    public void ForceChangeTurnId(string id) => throw new NotImplementedException();

    public void ForceChangeTurnParams(string turn, int turnNumber) => throw new NotImplementedException();

    public bool CheckGameEnd() => throw new NotImplementedException();
}
