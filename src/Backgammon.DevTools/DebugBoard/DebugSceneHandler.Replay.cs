using Backgammon.Client.Match.Movement;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;
using Backgammon.Rules;

namespace Backgammon.DevTools.DebugBoard;

public sealed partial class DebugSceneHandler
{
    private const int BeforeFirstTurnMs = 2000;
    private const int BetweenTurnsMs = 1000;

    private readonly MoveLogic _moveLogic;
    private readonly GameplayEventManager _gameplayEventManager;

    public bool IsReplaying => _gameState.IsBoardUpdating;

    public int TurnsToReplay => _round.TurnArray.Count;

    /// <summary>Lays the round's opening position out, whatever the board shows, and replays the round from its first turn.</summary>
    // Replayed over a position laid out by hand, a move from a point that holds no checker would throw and leave the replay stuck.
    public void PlayTurnArray() => ReplayFromTheStart().Forget();

    /// <summary>Shows the dice of the recorded turn; its moves follow, and then the next turn, to the end of the round.</summary>
    public void PlayTurnArray(int turnIndex)
    {
        MergeLaterTurns();

        // Before the set-up the board holds no checker, and the round's first move would throw.
        if (turnIndex < 0 || turnIndex >= _round.TurnArray.Count || !_gameState.IsGameStarted)
            return;

        // The match's dice read the shown turn from the log: with none, the opening throw would find no turn, and throw.
        if (turnIndex == 0)
            _gameState.GameData = new GameData { RoundArray = [_round] };
        var turn = _round.TurnArray[turnIndex];

        // Taken for a live turn, the record's would have the match's dice offer the player a throw of his own.
        _gameState.IsBoardUpdating = true;
        _gameState.TurnNumber = turnIndex;
        _gameState.Turn = turn.TurnUserId;
        _gameState.DiceValue = turn.DiceValue;
        _gameState.DiceState = turn.DiceState;
        _gameplayEventManager.DiceRolled(_round);

        var userId = _networkApi.GetUserId();
        var seat = _gameState.Turn == _gameState.LocalPlayerId ? _gameState.GetPlayer(userId) : _gameState.GetOppositionPlayer(userId);
        if (seat is not null)
            seat.RemainHints = turn.RemainingHints;
        _gameState.CurrentTime = turn.RemainingTime;
    }

    private async Task ReplayFromTheStart()
    {
        // A second chain beside a running one would play each turn again, from points that the first one has emptied.
        if (!_gameState.IsGameStarted || _gameState.IsBoardUpdating)
            return;
        _gameState.IsBoardUpdating = true;
        ClearSelection();
        _gameState.InitBoardState = Rules.Position.Start();
        await _spawner.Board.ResetBoard();
        PlayTurnArray(0);
    }

    /// <summary>Takes in the turns of a later log: a new one is added, a changed one replaces its older record.</summary>
    private void MergeLaterTurns()
    {
        for (var index = 0; index < _turnData1.TurnArray.Count; index++)
        {
            var later = _turnData1.TurnArray[index];
            if (index >= _round.TurnArray.Count)
                _round.TurnArray.Add(later.Clone());
            else if (!_round.TurnArray[index].Equals(later))
                _round.TurnArray[index] = later.Clone();
        }
    }

    /// <summary>Plays the shown turn of the round under replay, whatever round the dice came with.</summary>
    private async Task Replay(GameData.Round round)
    {
        if (_gameState.TurnNumber == 0)
            await Lifetime.Delay(BeforeFirstTurnMs);
        var turn = _round.TurnArray[_gameState.TurnNumber];

        // Each player's moves are recorded in his own view; the board shows the local player's.
        var moves = turn.TurnUserId == _gameState.LocalPlayerId ? turn.Moves : Move.ReverseMovesWithEmptySubMoves(turn.Moves);
        foreach (var move in moves)
        {
            Log.Info($"{move}");
            _gameState.BufferedMoves.Enqueue(move);
        }

        await _moveLogic.PlayBufferedMoves(sendMoveToServer: false);
        await Lifetime.Delay(BetweenTurnsMs);
        if (_gameState.TurnNumber < _round.TurnArray.Count - 1)
        {
            _gameState.DiceRolled = false;
            PlayTurnArray(_gameState.TurnNumber + 1);
        }
        else
        {
            _gameState.IsBoardUpdating = false;
        }
    }
}
