namespace Backgammon.Rules.Legal;

/// <summary>Collects the moves of a position. Those that pass their trial play are offered; when none does, all of them are.</summary>
internal sealed class Candidates(int[] board, IReadOnlyList<Move> lastMoves)
{
    private readonly bool[] _hitMarks = RuleUtils.GetHitTiles(lastMoves);
    private readonly List<Move> _preferred = [];
    private readonly List<Move> _fallback = [];

    public List<Move> Offered => _preferred.Count > 0 ? _preferred : _fallback;

    public void Add(Move move, int nextDie)
    {
        AddOnce(_fallback, move);
        TryPrefer(move, nextDie);
    }

    /// <summary>Adds every checker's move by one die that ends no lower than <paramref name="lowestEnd"/>.</summary>
    public void AddSingleSteps(int die, int nextDie, int lowestEnd)
    {
        for (var point = Slot.LastPoint; point - die >= lowestEnd; point--)
        {
            if (board.Holds(point) && board.IsOpen(point - die))
                Add(new Move(point, point - die, die), nextDie);
        }
    }

    /// <summary>Adds every checker's moves by both dice, in either order. These never bear off.</summary>
    public void AddCombinedMoves(int die1, int die2)
    {
        for (var point = Slot.LastPoint; point - die1 - die2 >= Slot.FirstPoint; point--)
        {
            if (!board.Holds(point) || !board.IsOpen(point - die1 - die2))
                continue;
            if (board.IsOpen(point - die1))
                Add(Combine(point, [die1, die2]), UnusedDice.None);
            if (board.IsOpen(point - die2))
                TryPrefer(Combine(point, [die2, die1]), UnusedDice.None);
        }
    }

    /// <summary>Adds every checker's runs of one or more steps of a double, the shorter first.</summary>
    public void AddChains(int die, int uses, int lowestEnd)
    {
        for (var point = Slot.LastPoint; point >= Slot.FirstPoint; point--)
        {
            if (board.Holds(point))
                AddChainsFrom(point, die, ChainLength(point, die, uses, lowestEnd));
        }
    }

    private int ChainLength(int point, int die, int uses, int lowestEnd)
    {
        var length = 0;
        for (var end = point - die; length < uses && end >= lowestEnd && board.IsOpen(end); end -= die)
            length++;
        return length;
    }

    private void AddChainsFrom(int point, int die, int length)
    {
        ReadOnlySpan<int> dice = [die, die, die, die];
        var shorterOnesPassed = true;
        for (var steps = 1; steps <= length; steps++)
        {
            var move = Combine(point, dice[..steps]);
            AddOnce(_fallback, move);
            shorterOnesPassed = shorterOnesPassed && TryPrefer(move, steps < length ? die : UnusedDice.None);
        }
    }

    private bool TryPrefer(Move move, int nextDie)
    {
        var passes = RuleUtils.TrySimulateMovePieceCareAboutNextDice(move, nextDie, board, _hitMarks, lastMoves);
        if (passes)
            AddOnce(_preferred, move);
        return passes;
    }

    private static Move Combine(int start, ReadOnlySpan<int> dice)
    {
        var steps = new List<Move>(dice.Length);
        var end = start;
        foreach (var die in dice)
        {
            steps.Add(new Move(end, end - die, die));
            end -= die;
        }

        return new Move(start, end, start - end, steps);
    }

    private static void AddOnce(List<Move> moves, Move move)
    {
        if (!moves.Contains(move))
            moves.Add(move);
    }
}
