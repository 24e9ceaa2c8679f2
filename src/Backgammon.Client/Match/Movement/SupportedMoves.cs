using Backgammon.Rules;

namespace Backgammon.Client.Match.Movement;

/// <summary>A combined move that would hit on its way can't be made in one gesture: the player makes it step by step.</summary>
public static class SupportedMoves
{
    public static bool IsSupportedMove(Move move, int[] board) =>
        move.SubMoves.SkipLast(1).All(step => board[step.EndTile] != Position.OpposingBlot);

    /// <summary>Includes another way between the same two slots, since a gesture can't tell the two apart.</summary>
    public static List<Move> GetNotSupportedMoves(List<Move> moves, int[] board) => moves.FindAll(move =>
        moves.Exists(other => other.StartTile == move.StartTile && other.EndTile == move.EndTile && !IsSupportedMove(other, board)));

    public static List<Move> Among(List<Move> moves, int[] board) => [.. moves.Except(GetNotSupportedMoves(moves, board))];
}
