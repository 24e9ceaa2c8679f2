namespace Backgammon.Rules.Bots.Heuristic;

public sealed partial class AiLogic
{
    /// <summary>A candidate of up to two moves, with the board it leads to and its value. A piece with no pips is no move.</summary>
    public sealed record Move(KeyValue Piece1, KeyValue Piece2, int[] Board)
    {
        public int BoardValue { get; } = BoardEvaluator.CalculateBoardValue(Board);

        public IEnumerable<KeyValue> Pieces => new[] { Piece1, Piece2 }.Where(piece => piece.Dice > 0);

        internal static Move On(int[] board, KeyValue piece1, KeyValue piece2 = default)
        {
            int[] after = [.. board];
            WorkingBoard.Play(after, piece1);
            WorkingBoard.Play(after, piece2);
            return new Move(piece1, piece2, after);
        }
    }
}
