namespace Backgammon.Rules.Tests.Support;

/// <summary>Plain backgammon without the higher-die rule, by trying everything. It shares no logic with the rules under test.</summary>
internal static class BruteForce
{
    /// <summary>Every sequence of steps that can be begun, the empty one included, with the board it leads to.</summary>
    public static List<(Move[] Moves, int[] Board, bool IsWholeTurn)> Plays(int[] board, int[] dice)
    {
        int[][] orders = dice[0] == dice[1] ? [[.. dice, .. dice]] : [dice, [dice[1], dice[0]]];
        var plays = orders.SelectMany(order => Continue([], board, order)).ToList();
        var most = plays.Max(play => play.Moves.Length);
        return plays.ConvertAll(play => (play.Moves, play.Board, play.Moves.Length == most));
    }

    public static HashSet<string> Ends(int[] board, int[] dice) =>
        [.. Plays(board, dice).Where(play => play.IsWholeTurn).Select(play => Boards.Key(play.Board))];

    private static IEnumerable<(Move[] Moves, int[] Board)> Continue(Move[] played, int[] board, int[] dice)
    {
        yield return (played, board);
        if (dice.Length == 0)
            yield break;

        var last = Array.FindLastIndex(board, 25, count => count > 0);
        for (var from = last == 25 ? 25 : 1; from <= last; from++)
        {
            var to = Math.Max(from - dice[0], 0);
            var allowed = to > 0 ? board[to] > -2 : last <= 6 && (from == dice[0] || from == last);
            if (board[from] <= 0 || !allowed)
                continue;

            int[] next = [.. board];
            next[from]--;
            next[26] += Math.Min(board[to], 0);
            next[to] = Math.Max(board[to], 0) + 1;
            foreach (var play in Continue([.. played, new Move(from, to, dice[0])], next, dice[1..]))
                yield return play;
        }
    }
}
