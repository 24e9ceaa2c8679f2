using Backgammon.Engine.Core;
using Backgammon.Rules;
using Backgammon.Rules.Legal;

namespace Backgammon.DevTools.Simulator;

public sealed partial class FakeGameLoop
{
    /// <summary>The board in the starter's view. A copy.</summary>
    public int[] BoardState => [.. _boardState];

    /// <summary>Sets a position up, given in the view of the seat with that id, to try an ending from it.</summary>
    public void SetPosition(string seatId, int[] board)
    {
        var seat = Array.FindIndex(_fakePlayers, player => player.Id == seatId);
        _boardState = BoardHelper.GetBoardWithPlayerColor(BoardHelper.GetBoardWithPlayerIndex([.. board], seat), _fakePlayers[seat].PieceColor);
    }

    private static int[] StartBoard(int starterColor)
    {
        var board = new int[Slot.Count];
        (board[24], board[13], board[8], board[6]) = (2 * starterColor, 5 * starterColor, 3 * starterColor, 5 * starterColor);
        (board[1], board[12], board[17], board[19]) = (-2 * starterColor, -5 * starterColor, -3 * starterColor, -5 * starterColor);
        return board;
    }

    /// <summary>The moves that the rules offer the turn holder now, in his view.</summary>
    private List<Move> GetAvailableMoves() => RuleHandler.CalculateAvailableMoves(
        _dices[0], _dices[1], ViewOf(HolderIndex), _dicesState, _lastMoves, forceMove: true);

    /// <summary>The board as the seat sees it: his checkers positive, travelling towards slot 0.</summary>
    private int[] ViewOf(int seat) =>
        BoardHelper.GetBoardWithPlayerIndex(BoardHelper.GetBoardWithPlayerColor(BoardState, _fakePlayers[seat].PieceColor), seat);

    private Move ToStarterView(Move move) => HolderIndex == 0 ? move : Move.ReverseMoveAndSubMoves(move);

    /// <summary>Books the move for the rules, in the mover's view, after a record for each checker it hits.</summary>
    private void SaveLastMove(Move move)
    {
        var view = ViewOf(HolderIndex);
        foreach (var step in move.Steps)
        {
            if (view[step.EndTile] == Position.OpposingBlot)
                _lastMoves.Add(new Move(step.EndTile, Slot.OpponentBar, 0));
            view = Position.After(view, step);
        }

        _lastMoves.Add(move);
    }

    /// <summary>Plays a move of the turn holder, given in his view, step by step so that a hit on the way counts.</summary>
    private void Play(Move move)
    {
        foreach (var step in ToStarterView(move).Steps)
            UpdateBoard(step.StartTile, step.EndTile);
    }

    /// <summary>
    /// Moves one checker in the starter's view. A lone checker of the other colour on the end goes to its bar: the second
    /// player's bar on the starter's turns, the starter's on the others.
    /// </summary>
    private void UpdateBoard(int start, int end)
    {
        var sign = Math.Sign(_boardState[start]);
        if (_boardState[end] == -sign)
        {
            _boardState[end] = 0;
            _boardState[HolderIndex == 0 ? Slot.OpponentBar : Slot.Bar] -= sign;
        }

        _boardState[start] -= sign;
        _boardState[end] += sign;
    }

    private bool HasBorneOffAll(int seat) =>
        Math.Abs(_boardState[seat == 0 ? Slot.Tray : Slot.OpponentTray]) == Position.CheckersPerSide;

    /// <summary>1 for a plain win, 2 for a mars, 3 for a nard. A winner id of no seat counts as the first seat.</summary>
    private int CalculateWinnerScore(string winner)
    {
        var seat = Math.Max(0, Array.FindIndex(_fakePlayers, player => player.Id == winner));
        var kind = Position.Win(ViewOf(seat));
        return kind == WinKind.None ? (int)WinKind.Plain : (int)kind;
    }

    private void LogBoard(string title) => Log.Info(title + string.Concat(_boardState.Select(count => $"{count} , ")));
}
