using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;
using Backgammon.Rules;

namespace Backgammon.Client.Match.Turns;

/// <summary>
/// Takes the merged logs in, one at a time: takes back what the server didn't accept, has the unseen turns replayed,
/// and makes the newest turn the current one.
/// </summary>
public sealed class ReceiveTurnHandler
{
    private const int BeforeOpeningRollMs = 1000;
    private const int OpeningRollMs = 2000;
    private const int PrintedTurns = 2;

    private readonly GameplayEventManager _hub;
    private readonly IGameState _state;
    private readonly Lifetime _lifetime;
    private readonly Queue<GameData> _waiting = new();

    public ReceiveTurnHandler(GameplayEventManager hub, IGameState state, Lifetime lifetime)
    {
        (_hub, _state, _lifetime) = (hub, state, lifetime);
        lifetime.Listen(h => hub.OnGameDataReceived += h, h => hub.OnGameDataReceived -= h, OnGameDataReceived);
    }

    /// <summary>A log has arrived that the board doesn't show in full yet.</summary>
    public bool IsBusy => _waiting.Count > 0;

    /// <summary>The seconds left in the log's newest turn; 0 or less when they are used up.</summary>
    public int CalculateRemainingTime(GameData data) =>
        _state.MaxTurnTime - (int)Math.Clamp(Statics.ServerNowSeconds() - data.TimeStamp, 0, int.MaxValue);

    private void OnGameDataReceived(GameData data)
    {
        _waiting.Enqueue(data);
        if (_waiting.Count == 1)
            ReceiveAll().Forget();
    }

    private async Task ReceiveAll()
    {
        while (_waiting.TryPeek(out var log))
        {
            try
            {
                await Receive(log);
            }
            catch (Exception exception) when (exception is not OperationCanceledException)
            {
                Log.Exception(exception);
            }

            _waiting.Dequeue();
        }
    }

    private async Task Receive(GameData log)
    {
        Print(_state.GameData, "Client TurnData: ");
        Print(log, "Server TurnData: ");
        TakeRounds(log);

        var turns = log.RoundArray[_state.RoundNumber].TurnArray;
        var firstNew = await TakeTurns(turns);
        if (firstNew < turns.Count - 1)
        {
            // From the current turn, a turn that this board already shows would be played on it a second time.
            _hub.TimeOut(true);
            _hub.PlayTurn(firstNew);
        }

        await _lifetime.Until(() => !_state.IsBoardUpdating);

        // Begun, the turn after a win would offer a roll and run a clock in a round that is over; it is there for the replay.
        if (_state.IsGameStarted && !_state.HasFullTray)
            await BeginTurn(_state.CurrentRound.TurnArray[^1], log);
        else
            _state.IsTimeRunning = false;
    }

    // The whole log on every turn would come to megabytes in a long match, and hold up the frame.
    private static void Print(GameData log, string title)
    {
        var tail = log.Clone();
        foreach (var round in tail.RoundArray)
            round.TurnArray = round == tail.RoundArray[^1] ? [.. round.TurnArray.TakeLast(PrintedTurns)] : [];
        tail.Print(title, Log.Info);
    }

    private void TakeRounds(GameData log)
    {
        var rounds = _state.GameData.RoundArray;
        foreach (var (index, round) in log.RoundArray.Index())
        {
            // Taken in with its turns, a new round's played turns would match themselves and never be replayed on this board.
            if (index == rounds.Count)
                rounds.Add(new GameData.Round { RoundNumber = round.RoundNumber, WinnerUserId = round.WinnerUserId });
            else if (!rounds[index].Equals(round))
                rounds[index] = round.Clone();
        }

        _state.RoundNumber = log.RoundArray.Count - 1;
    }

    /// <summary>Stores the turns that are new or differ, and returns the number of the first of them.</summary>
    private async Task<int> TakeTurns(List<GameData.Round.Turn> turns)
    {
        var local = _state.CurrentRound.TurnArray;
        var firstNew = Math.Min(_state.TurnNumber, local.Count);
        while (firstNew < Math.Min(local.Count, turns.Count) && turns[firstNew].Equals(local[firstNew]))
            firstNew++;
        if (firstNew < local.Count && local[firstNew].Moves.Count > 0)
            await RevertLocalTurn();

        local.RemoveRange(firstNew, local.Count - firstNew);
        local.AddRange(turns.Skip(firstNew).Select(turn => turn.Clone()));
        return firstNew;
    }

    private async Task RevertLocalTurn()
    {
        Log.Info("Manual Timeout for sync");
        _hub.TimeOut(true);

        // Set under a checker still in flight, the flag would be cleared by that move, and the revert not waited for.
        await _lifetime.Until(() => !_state.IsPieceMoving);
        _state.IsPieceMoving = true;
        _hub.RevertMoves();
        await _lifetime.Until(() => !_state.IsPieceMoving);
    }

    private async Task BeginTurn(GameData.Round.Turn turn, GameData log)
    {
        _state.TurnNumber = turn.TurnNumber;
        _state.DiceRolled = false;
        var opensMatch = turn.TurnNumber == 0 && !_state.FirstDiceRolled;
        if (opensMatch)
            await _lifetime.Delay(BeforeOpeningRollMs);
        _state.DiceValue = turn.DiceValue;
        _state.DiceState = turn.DiceState;
        if (opensMatch)
        {
            _hub.DiceRolledReceived();
            await _lifetime.Delay(OpeningRollMs);
            _state.FirstDiceRolled = true;

            // A match that ended during the opening roll would otherwise start a clock that times out a turn nobody plays.
            if (!_state.IsGameStarted)
                return;
        }

        _state.DiceRolled = false;
        _state.Turn = turn.TurnUserId;
        _state.CurrentTime = CalculateRemainingTime(log);
        _state.IsTimeRunning = true;
        _state.LastMove.Clear();
        _state.AvailableMoves.Clear();
        _state.LastAvailableMoves.Clear();
    }
}
