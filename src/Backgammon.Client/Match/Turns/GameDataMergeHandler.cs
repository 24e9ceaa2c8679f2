using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;
using Backgammon.Rules;

namespace Backgammon.Client.Match.Turns;

/// <summary>Lays the last turns that the server sends over a copy of the local log, which gives a complete log again.</summary>
public sealed class GameDataMergeHandler
{
    private readonly IGameState _state;
    private GameData? _lastMerged;

    public GameDataMergeHandler(GameplayEventManager hub, IGameState state, Lifetime lifetime)
    {
        _state = state;
        lifetime.Listen(h => hub.OnMergeGameData += h, h => hub.OnMergeGameData -= h, OnGameDataReceived);
    }

    /// <summary>Null for a log that brings no new turn or doesn't join on to the local one.</summary>
    public GameData? OnGameDataReceived(GameData server)
    {
        // The state's log lags behind while an earlier one is still waiting to be taken in.
        var known = _lastMerged is not null && IsAhead(_lastMerged, _state.GameData) ? _lastMerged : _state.GameData;
        // A repeat, merged, would take back the moves this client has under way.
        if (!IsAhead(server, known))
            return Drop("it brings no new turn");

        var merged = known.Clone();
        foreach (var (index, round) in server.RoundArray.Index())
        {
            if (index == merged.RoundArray.Count)
                merged.RoundArray.Add(new GameData.Round());
            if (!TryMerge(merged.RoundArray[index], round))
                return Drop("it skips a turn or names a player who has no seat");
        }

        (merged.TimeStamp, merged.BoardState) = (server.TimeStamp, server.BoardState);
        return _lastMerged = merged;
    }

    private bool TryMerge(GameData.Round into, GameData.Round round)
    {
        (into.RoundNumber, into.WinnerUserId) = (round.RoundNumber, round.WinnerUserId);
        foreach (var turn in round.TurnArray)
        {
            if (turn.TurnNumber > into.TurnArray.Count || _state.GetPlayer(turn.TurnUserId) is null)
                return false;
            if (turn.TurnNumber == into.TurnArray.Count)
                into.TurnArray.Add(turn);
            else
                into.TurnArray[turn.TurnNumber] = turn;
        }

        return true;
    }

    private static bool IsAhead(GameData log, GameData other) => Progress(log).CompareTo(Progress(other)) > 0;

    /// <summary>The newest turn that the server has given a holder.</summary>
    private static (int Round, int Turn) Progress(GameData log) =>
        log.RoundArray.LastOrDefault()?.TurnArray.LastOrDefault() is { TurnUserId.Length: > 0 } newest
            ? (log.RoundArray.Count - 1, newest.TurnNumber)
            : (-1, -1);

    private static GameData? Drop(string reason)
    {
        Log.Warning($"A turn log is dropped: {reason}.");
        return null;
    }
}
