using static System.FormattableString;

namespace Backgammon.Rules;

/// <summary>Turns, compares and prints boards: arrays of signed checker counts, one for each <see cref="Slot"/>.</summary>
public static class BoardHelper
{
    /// <summary>The board with the given colour's checkers positive: the same array for White, a copy for Black.</summary>
    public static int[] GetBoardWithPlayerColor(int[] board, int pieceColor) => pieceColor > 0 ? board : ReverseBoard2(board);

    /// <summary>The board as the given seat travels it: the same array for seat 0, a mirrored copy otherwise.</summary>
    public static int[] GetBoardWithPlayerIndex(int[] board, int playerIndex) => playerIndex == 0 ? board : ReverseBoard(board);

    /// <summary>Swaps the colours and leaves every checker where it stands.</summary>
    public static int[] ReverseBoard2(int[] board) => Array.ConvertAll(board, count => -count);

    /// <summary>Mirrors the slots and keeps the colours.</summary>
    public static T[] ReverseBoard<T>(T[] board)
    {
        var mirror = new T[Slot.Count];
        for (var slot = 0; slot < Slot.Count; slot++)
            mirror[slot] = board[Move.ReverseTile(slot)];
        return mirror;
    }

    public static bool CompareBoards(int[] board1, int[] board2) => board2.AsSpan().StartsWith(board1);

    public static string PrintBoard(int[] board) => string.Concat(board.Select((count, slot) => Invariant($"{slot}:{count} , ")));
}
