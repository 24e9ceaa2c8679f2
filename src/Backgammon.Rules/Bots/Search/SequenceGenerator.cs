namespace Backgammon.Rules.Bots.Search;

/// <summary>Lists the sequences of moves that a roll allows. Their order matters: among equal scores the first one is played.</summary>
internal sealed class SequenceGenerator
{
    private const int SmallerDieIds = 0;
    private const int LargerDieIds = 25;
    private const int BearOffIds = 50 - Point.FirstHomeBoardNumber;

    private readonly Engine.GameData _game;
    private readonly Player.Color _me;
    private readonly Dice[] _roll;
    private readonly int _smallerDie;
    private readonly List<List<Move>> _sequences = [[]];

    // Every subset of every listed sequence's moves, as a bit set. It answers ContainsEntryWithAll in one look-up,
    // where searching the list would take seconds for a double.
    private readonly HashSet<ulong> _listedMoveSets = [];

    private SequenceGenerator(Engine.GameData game, IReadOnlyList<Dice> roll)
    {
        _game = game;
        _me = game.CurrentPlayer;
        _roll = [.. roll];
        _smallerDie = roll.Min(die => die.Value);
    }

    /// <summary>The sequences that play every die or, when there is none, the shorter ones.</summary>
    public static List<List<Move>> GenerateMovesSequence(Engine.GameData game, IReadOnlyList<Dice> roll) =>
        roll.Count == 0 ? [[]] : new SequenceGenerator(game, roll).Generate();

    private List<List<Move>> Generate()
    {
        var first = _sequences[0];
        Extend(first, 0);

        if (_sequences.Count == 1 && first.Count < _roll.Length && _roll.Length > 1)
        {
            (_roll[0], _roll[1]) = (_roll[1], _roll[0]);
            Extend(first, 0);
        }

        var complete = _sequences.FindAll(sequence => sequence.Count == _roll.Length);
        return complete.Count > 0 ? complete : _sequences;
    }

    private void Extend(List<Move> current, int dieIndex)
    {
        var isLastDie = dieIndex == _roll.Length - 1;
        var rearmost = _game.Rearmost(_me);
        var lastStart = rearmost == Point.BarNumber ? Point.BarNumber : Point.LastNumber;
        var earlierMoves = MoveSet(current, dieIndex);

        for (var start = rearmost; start <= lastStart; start++)
        {
            if (FindMove(start, rearmost, _roll[dieIndex]) is not { } move)
                continue;

            var isNew = Register(earlierMoves | Bit(move));
            if (current.Count > dieIndex)
            {
                if (isLastDie && !isNew)
                    continue;
                current = current[..dieIndex];
                _sequences.Add(current);
            }

            current.Add(move);
            if (isLastDie)
                continue;

            var hit = _game.MakeMove(move);
            Extend(current, dieIndex + 1);
            _game.UndoMove(move, hit);
        }
    }

    private Move? FindMove(int start, int rearmost, Dice die)
    {
        var from = _game.GetPoint(_me, start);
        if (!from.Holds(_me))
            return null;

        var target = start + die.Value;
        var mayBearOff = rearmost >= Point.FirstHomeBoardNumber && (target == Point.HomeNumber || start == rearmost);
        if (target >= Point.HomeNumber && !mayBearOff)
            return null;

        var to = _game.GetPoint(_me, Math.Min(target, Point.HomeNumber));
        return to.IsOpen(_me) ? new Move(from, to, _me, die) : null;
    }

    /// <summary>Notes the moves of a sequence; false when a listed sequence already holds them all.</summary>
    private bool Register(ulong moveSet)
    {
        if (!_listedMoveSets.Add(moveSet))
            return false;
        for (var subset = (moveSet - 1) & moveSet; subset != 0; subset = (subset - 1) & moveSet)
            _listedMoveSets.Add(subset);
        return true;
    }

    private ulong MoveSet(List<Move> sequence, int length)
    {
        var moveSet = 0UL;
        for (var index = 0; index < length; index++)
            moveSet |= Bit(sequence[index]);
        return moveSet;
    }

    /// <summary>The same bit for equal moves: a bear-off is one move whichever die makes it.</summary>
    private ulong Bit(Move move) =>
        1UL << (move.FromNumber + (move.To.IsHome(_me) ? BearOffIds : move.Dice.Value == _smallerDie ? SmallerDieIds : LargerDieIds));
}
