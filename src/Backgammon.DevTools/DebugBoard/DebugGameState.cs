using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Match;
using Backgammon.Rules;

namespace Backgammon.DevTools.DebugBoard;

/// <summary>
/// The debug board's match: a plain record of the position, the dice and the two seats. Only the members that the board and
/// the replay follow notify, and the turn flow's operations are not there, for no match runs.
/// </summary>
public sealed partial class DebugGameState : SeatedState, IGameState
{
    private static readonly int[] StartPoints = [1, 6, 8, 12, 13, 17, 19, 24];

    public DebugGameState() =>
        (InitBoardState, GameType) = ([.. Enumerable.Range(0, Slot.Count).Select(slot => StartPoints.Contains(slot) ? 1 : 0)], GameType.Simulation);

    public void AddPlayer(PlayerState player) => Seat(new PlayerState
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
    });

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
