using Backgammon.Rules.Legal;
using static System.FormattableString;

namespace Backgammon.Rules.Bots.Heuristic;

/// <summary>
/// The heuristic engine: follows a rule for each situation, two dice at a time, and draws lots among equally good candidates.
/// Its rules alone do not always make a legal turn; <see cref="BotPlayer"/> does.
/// </summary>
public sealed partial class AiLogic(Random random, Action<string>? log = null) : IBotEngine
{
    private int[] _board = [];
    private List<Move> _candidates = [];
    private bool _enableDebug;

    /// <summary>The moves of the last decision, in playing order and in the mover's view.</summary>
    public List<KeyValue> FinalSelectedMoveList { get; private set; } = [];

    public List<Move> BotMoves { get; private set; } = [];

    /// <summary>The candidates that hit in the home board and go on with the same checker to a point the mover does not hold.</summary>
    public static List<Move> GetNotSupportedMoves(IEnumerable<Move> moves, int[] board) =>
    [
        .. moves.Where(move => move.Piece1.End is >= Slot.FirstPoint and <= Slot.LastHomePoint
            && board[move.Piece1.End] == Position.OpposingBlot
            && move.Piece2.Start == move.Piece1.End
            && !board.Holds(move.Piece2.End)),
    ];

    /// <summary>Decides a turn. The board is multiplied by the colour, and mirrored for seat 1, to give the mover's view.</summary>
    public void CalculateAiBoard(int dice1, int dice2, int[] boardState, int botColor, int botIndex, bool debugMode = false)
    {
        _enableDebug = debugMode;
        Begin(boardState, botColor, botIndex);
        MoveAi(dice1, dice2);

        // A double is played as two halves. The second half follows even where a lone checker entered and then found no
        // single step; it finds nothing either, since that means contact and no open point a die away.
        if (dice1 == dice2)
            MoveAi(dice1, dice2);
    }

    /// <summary>What <see cref="CalculateAiBoard"/> chose; the roll is not looked at.</summary>
    public KeyValue[] GetBestMoves(IReadOnlyList<Dice> roll) => [.. FinalSelectedMoveList];

    public bool PlayersPassed() => throw new NotSupportedException("Only the search engine tells whether the sides have passed.");

    /// <summary>Plays the first move it finds for each die, for the dice that a decision left unused.</summary>
    public List<KeyValue> ForceMove(int[] boardState, IEnumerable<int> diceValue, int botColor, int botIndex)
    {
        Begin(boardState, botColor, botIndex);
        foreach (var die in diceValue)
        {
            if (_board.Holds(Slot.Bar))
                Play(WorkingBoard.Entries(_board, die).Take(1));
            else if (GlobalChecks.CanMoveOut(_board))
                TryPlayFrom(_board.BearOffPoint(die), die);
            else
                Play(WorkingBoard.Steps(_board, die).Take(1));
        }

        return FinalSelectedMoveList;
    }

    /// <summary>The candidates of the last choice, best first.</summary>
    public List<Move> FillBotMoves()
    {
        _candidates = [.. _candidates.OrderByDescending(move => move.BoardValue)];
        return BotMoves = _candidates.FindAll(move => move.Pieces.Any());
    }

    public void AddToList(KeyValue piece)
    {
        FinalSelectedMoveList.Add(piece);
        if (_enableDebug)
            log?.Invoke(Invariant($"Move: {piece.Start} To: {piece.End} - Dice: {piece.Dice}"));
    }

    private void Begin(int[] boardState, int botColor, int botIndex)
    {
        _board = WorkingBoard.From(boardState, botColor, botIndex);
        FinalSelectedMoveList = [];
    }

    private void MoveAi(int dice1, int dice2)
    {
        _candidates = [];
        if (_board.Holds(Slot.Bar))
        {
            Enter(dice1, dice2);
            return;
        }

        Action<int, int> rule = (WorkingBoard.HasContact(_board), GlobalChecks.CanMoveOut(_board)) switch
        {
            (true, true) => BearOffUnderFire,
            (true, false) => Fight,
            (false, true) => BearOff,
            (false, false) => RunHome,
        };
        rule(dice1, dice2);
    }

    private void Play(params IEnumerable<KeyValue> pieces)
    {
        foreach (var piece in pieces)
        {
            WorkingBoard.Play(_board, piece);
            AddToList(piece);
        }
    }

    private bool TryPlayFrom(int point, int die)
    {
        var holds = point >= Slot.FirstPoint && _board.Holds(point);
        if (holds)
            Play(WorkingBoard.Step(point, die));
        return holds;
    }
}
