using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.Movement;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;
using Backgammon.Rules;

namespace Backgammon.Client.Match.Undo;

/// <summary>Takes moves of the local turn back: on the board, on the dice and in the turn log.</summary>
public sealed class UndoMoveLogic(IGameState state, IBoardSpawner board, MoveLogic moves) : IMoveUndoing
{
    public event Action? Processed;

    /// <summary>The player can go back as far as the last forced move, which would only play itself again.</summary>
    public bool CanUndo => state.IsLocalTurn && moves.IsTurnOpen && moves.Played.TryPeek(out var last) && !last.WasForced;

    public async Task UndoMove()
    {
        if (!CanUndo || state.IsPieceMoving)
            return;
        await TakeBack(1);
        Guard.Raise(Processed);
    }

    /// <summary>Takes back the whole turn, forced moves included, so that the server's version can be played in its place.</summary>
    public async Task RevertEveryLastMove()
    {
        Log.Info($"RevertEveryLastMove> LastMoveCount: {state.LastMove.Count}");

        // Without a processed notice: it would offer the taken-back turn's moves again while the server's version replaces it.
        await TakeBack(moves.Played.Count);

        // The round may have been won by a move that doesn't count.
        if (state.IsGameStarted)
            state.CheckGameEnd();
    }

    private async Task TakeBack(int count)
    {
        state.IsPieceMoving = true;
        try
        {
            board.HideHighlights();
            for (var i = 0; i < count; i++)
                await TakeBack(moves.Played.Pop());
            state.LastAvailableMoves.Clear();
        }
        finally
        {
            state.IsPieceMoving = false;
        }
    }

    private async Task TakeBack(PlayedMove played)
    {
        var move = played.Move;
        Log.Info($"Undoing {move}");
        var checker = board.Tiles[move.EndTile].GetLastPiece();
        await board.Carry(move.EndTile, move.StartTile);
        if (move.EndTile == Slot.Tray)
            await checker.MoveIn(0);
        if (!played.WasForced && state.LastMove.Count > 1)
            Log.Info($"Undoing {state.LastMove[^2]} from {Slot.OpponentBar}");
        foreach (var point in played.Hits.Reverse())
            board.Carry(Slot.OpponentBar, point).Forget();

        for (var step = 0; step < played.Steps; step++)
            moves.UpdateDicesState(move, isUndo: true);

        // By place, since a double can hold equal moves.
        var record = state.CurrentTurn;
        record.Moves.RemoveAt(--record.MovesCount);
        var entries = played.Hits.Count + 1;
        state.LastMove.RemoveRange(state.LastMove.Count - entries, entries);
    }
}
