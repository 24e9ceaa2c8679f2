/*
 * Rebuilds the match state on each OnGameStarted message while the lifetime lasts. The seats
 * become players first, because the local player is then looked up among them by user ID. The
 * board, the terms and a first round for the turn log follow, and Processed is raised last, so
 * that its listeners find the state filled.
 */
using Backgammon.Client.Match.State;
using Backgammon.Client.Network.Rooms;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Match;
using Backgammon.Rules;

namespace Backgammon.Client.Match.Turns;

/// <summary>Fills the match state from the server's start message.</summary>
public sealed class GameStartHandler
{
    private readonly IGameState _state;
    private readonly INetworkApi _identity;

    public GameStartHandler(IGameState state, INetworkApi identity, GameplayEventManager hub, Lifetime lifetime)
    {
        (_state, _identity) = (state, identity);
        lifetime.Listen(h => hub.OnGameStarted += h, h => hub.OnGameStarted -= h, MatchApiOnStarted);
    }

    public event Action? Processed;

    private void MatchApiOnStarted(GameStartDTO start)
    {
        _state.ClearPlayers();
        Log.Info("Match Started ===>>>");
        Log.Info("League is " + start.LeagueId);
        foreach (var seat in start.Players)
            _state.AddPlayer(ToPlayer(seat));
        // Without a seat for this user the work stops here: the players are already replaced, but
        // the board, the terms and the flags keep their old values, and Processed isn't raised.
        if (_state.GetPlayer(_identity.GetUserId()) is not { } local)
            return;

        // ToPlayer leaves this unset, so the first seat has to be marked before
        // local.IsStarterPlayer is read to choose the board's direction.
        _state.Players[0].IsStarterPlayer = true;
        _state.BoardState = new int[Slot.Count];
        // The starter keeps the board as the server sent it, and the other player gets it
        // reversed.
        _state.InitBoardState = local.IsStarterPlayer ? start.BoardState : BoardHelper.ReverseBoard2(start.BoardState);
        Log.Info("Init Board: " + BoardHelper.PrintBoard(_state.InitBoardState));
        _state.LocalPlayerId = local.Id;
        TakeTerms(start);
        _state.IsGameStarted = true;
        _state.PlayersPassedEachOther = false;
        // The log opens with one round holding one blank turn, which gives ReceiveTurnHandler
        // something to compare with the server's first turn and replace.
        _state.GameData = new GameData
        {
            BoardState = _state.InitBoardState,
            RoundArray = [new() { RoundNumber = _state.RoundNumber, TurnArray = [new()] }],
        };

        foreach (var player in _state.Players)
            Log.Info(player.ToString());
        MatchLog.Rule();
        Guard.Raise(Processed);
    }

    private void TakeTerms(GameStartDTO start)
    {
        _state.LeagueId = start.LeagueId;
        _state.MaxRoundNumber = start.MaxRoundNumber;
        _state.MaxTurnTime = start.MaxTurnTime;
        _state.GameType = GameTypes.Parse(start.GameType);
        var reward = _state.GameReward;
        (reward.CoinReward, reward.WinnerXp, reward.LoserXp) = (start.CoinReward, start.WinnerXp, start.LoserXp);
        (reward.WinnerTrophy, reward.LoserTrophy) = (start.WinnerTrophy, start.LoserTrophy);
        _state.UndoOption = start.UndoOption;
        _state.EntryCost = start.EntryCost;
    }

    private static PlayerState ToPlayer(SeatDto seat) => new()
    {
        Id = seat.Id,
        RemainHints = seat.RemainHints,
        PieceColor = seat.PieceColor,
        PieceId = seat.PieceId,
        BoardId = seat.BoardId,
        AvatarId = seat.AvatarId,
        Level = seat.Level,
        Flag = seat.Flag,
        Name = seat.Name,
        ExtraTime = seat.ExtraTime,
        AdWatched = seat.AdWatched,
        IsVip = seat.IsVip,
        IsNpc = seat.IsNpc,
        Coin = seat.Coin,
    };
}
