namespace Backgammon.Rules.Legal;

/// <summary>Cuts the offered moves down to one where the player has no real choice, so that it plays itself.</summary>
public static class ForceMoveHandler
{
    private const string TakesAwayAChoice = "forcing would take away a choice => dont force";

    /// <summary>The list that was passed in, or a new one that holds the forced move.</summary>
    public static List<Move> HandleForceRules(
        List<Move> moves, int[] diceValue, int[] diceState, int[] boardState, IReadOnlyList<Move> lastMoves, Action<string>? log = null)
    {
        var turn = new TurnProgress(boardState, diceValue, diceState, lastMoves);
        var (reason, forced) = moves.Count switch
        {
            0 => default,
            1 => new Verdict("just 1 move => dont force"),
            _ => diceValue[0] == diceValue[1] ? JudgeDouble(moves, turn) : JudgeTwoDice(moves, turn),
        };

        if (reason is not null)
            log?.Invoke(reason);
        return forced is null ? moves : [forced];
    }

    private static Verdict JudgeDouble(List<Move> moves, TurnProgress turn)
    {
        var start = moves[0].StartTile;
        if (moves.Exists(move => move.StartTile != start))
            return new("more than 1 move and more than 1 start tile => dont force");
        if (turn.Board[start] > 1)
            return new("more than 1 move and 1 start tile and more than 1 piece in start tile => dont force");

        var longest = moves.MaxBy(move => move.Dice)!;
        return ForceIfHarmless("more than 1 move and 1 start tile and 1 piece in start tile => force", longest, moves, turn);
    }

    private static Verdict JudgeTwoDice(List<Move> moves, TurnProgress turn)
    {
        var first = moves.FindAll(move => move.Dice == turn.DiceValue[0]);
        var second = moves.FindAll(move => move.Dice == turn.DiceValue[1]);
        var combined = moves.FindAll(move => move.Dice == turn.DiceValue[0] + turn.DiceValue[1]);
        var (fewer, more) = first.Count <= second.Count ? (first, second) : (second, first);

        return (fewer, more, combined) switch
        {
            ([_], [_], []) => JudgeOneMoveEach(first[0], second[0], moves, turn),
            ([_], [_], [var sum]) => JudgeOneCombinedMove(sum, moves, turn),
            ([_], [_], _) => new("both dices have just 1 move and sum can play with 2 dices => dont force"),
            ([], [_], [var sum, ..]) =>
                ForceIfHarmless("one dice doesnt have move and the other has just 1 move and can play Sum => force", sum, moves, turn),
            ([], [_], []) => new("one dice doesnt have move and the other has just 1 move and cant play Sum => ?"),
            ([], [], _) => default,
            ([], _, _) => new("one dice doesnt have move and the other has more than 1 move => dont force"),
            ([{ EndTile: Slot.Tray }], _, _) =>
                new("one dice has 1 move and the other has more than 1 move and can go out piece => dont force"),
            ([_], _, [_, ..]) => new("one dice has 1 move and the other has more than 1 move and can play sum => dont force"),
            // Forcing the lone move would take away the legal choice of bearing off with its die after the other.
            ([var only], _, _) when more.Exists(move => LetsDieBearOff(move, only.Dice, turn)) => new(TakesAwayAChoice),
            ([var only], _, _) => ForceIfHarmless("one dice has 1 move and the other has more than 1 move => force", only, moves, turn),
            _ => new("both dices have more than 1 move => dont force"),
        };
    }

    private static Verdict JudgeOneCombinedMove(Move sum, List<Move> moves, TurnProgress turn)
    {
        var board = turn.Board;
        var pointsOutside = board[(Slot.LastHomePoint + 1)..Slot.Bar].Count(checkers => checkers > 0);
        if (pointsOutside == 1 && sum.EndTile != Slot.Tray && turn.DiceValue.Any(die => board.Holds(die)))
            return new("player can move pieces out after getting in home => dont force");

        return moves.Find(move => move.StartTile == sum.StartTile && move.EndTile != sum.EndTile) is { } firstStep
            ? ForceIfHarmless("both dices have just 1 move and sum can play with 1 dice => force", firstStep, moves, turn)
            : default;
    }

    private static Verdict JudgeOneMoveEach(Move first, Move second, List<Move> moves, TurnProgress turn)
    {
        const string Reason = "both dices have just 1 move => force";
        Move[] both = [first, second];
        if (both.All(move => move.StartTile == Slot.Bar) && turn.Board[Slot.Bar] == 1)
            return new("both dices have just 1 move and piece should enter => dont force");
        if (both.Any(move => turn.Board[move.EndTile] == Position.OpposingBlot))
            return new("at least one dice can hit opponent => dont force");
        var bearOff = both.FirstOrDefault(move => move.EndTile == Slot.Tray);

        // Where only one die can be played the player chooses which, unless both leave the same position, as the last checker does.
        if (both.All(move => turn.Play(move).Offered().Count == 0))
            return ForceIfHarmless(Reason, bearOff ?? first, moves, turn);

        return bearOff is not null ? new(Reason, bearOff) : ForceIfHarmless(Reason, first, moves, turn);
    }

    /// <summary>Coming home first and then bearing off is the player's to choose, even where another way ends the same.</summary>
    private static bool LetsDieBearOff(Move move, int die, TurnProgress turn) =>
        turn.Play(move).Offered().Exists(next => next.Dice == die && next.EndTile == Slot.Tray);

    /// <summary>Forces the move only when every position that the turn could end in can still be reached after it.</summary>
    /// <remarks>A forced move that loses an ending would take away a legal choice, which is all that forcing must never do.</remarks>
    private static Verdict ForceIfHarmless(string reason, Move forced, List<Move> moves, TurnProgress turn)
    {
        List<int[]> reachable = [.. EndPositions(forced)];
        var keepsAll = moves.SelectMany(EndPositions).All(end => reachable.Exists(kept => BoardHelper.CompareBoards(kept, end)));
        return keepsAll ? new(reason, forced) : new(TakesAwayAChoice);

        IEnumerable<int[]> EndPositions(Move move) => turn.Play(move).Endings().Select(ending => ending.Board);
    }

    private readonly record struct Verdict(string? Reason, Move? Forced = null);
}
