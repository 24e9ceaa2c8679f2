using System.Globalization;

namespace Backgammon.Rules.Tests.Support;

/// <summary>Short ways to write positions and moves: "8:1 6:2" is point:count in the mover's view, "8/5/3" a checker's way.</summary>
internal static class Boards
{
    /// <summary>Checkers that are not placed are borne off.</summary>
    public static int[] Of(string own, string opponent)
    {
        var board = new int[Slot.Count];
        Place(own, 1, Slot.Tray);
        Place(opponent, -1, Slot.OpponentTray);
        return board;

        void Place(string checkers, int sign, int tray)
        {
            board[tray] = sign * Position.CheckersPerSide;
            foreach (var pair in Words(checkers).Select(word => Numbers(word, ':')))
            {
                board[pair[0]] += sign * pair[1];
                board[tray] -= sign * pair[1];
            }
        }
    }

    /// <summary>Each step uses its length in pips, unless the die is given, as in "3/0@6".</summary>
    public static List<Move> Moves(string text) => [.. Words(text).Select(ToMove)];

    public static string Write(IEnumerable<Move> moves) =>
        string.Join(' ', moves.Select(move => string.Join('/', move.Steps.Select(step => step.EndTile).Prepend(move.StartTile))));

    public static string Key(int[] board) => string.Join(',', board);

    /// <summary>Seeded positions with a roll. Each side is packed into a random stretch, which makes blocks and bear-offs common.</summary>
    public static IEnumerable<(int[] Board, int[] Dice)> Scattered(int seed, int count)
    {
        var random = new Random(seed);
        for (var index = 0; index < count; index++)
        {
            var board = new int[Slot.Count];
            Scatter(board, random);
            board = Position.ForOpponent(board);
            Scatter(board, random);
            yield return (board, [random.Next(1, 7), random.Next(1, 7)]);
        }
    }

    private static void Scatter(int[] board, Random random)
    {
        var reach = random.GetItems([4, 6, 6, 8, 12, 25, 25, 25], 1)[0];
        board[Slot.Tray] = reach <= Slot.LastHomePoint ? random.Next(Position.CheckersPerSide) : 0;
        for (var left = Position.CheckersPerSide - board[Slot.Tray]; left > 0;)
        {
            var slot = random.Next(15) == 0 ? random.Next(1, Slot.Bar + 1) : random.Next(1, reach + 1);
            var stack = board[slot] < 0 ? 0 : Math.Min(left, random.Next(1, 4));
            board[slot] += stack;
            left -= stack;
        }
    }

    private static Move ToMove(string word)
    {
        if (word.Contains('@') && Numbers(word, '/', '@') is [var start, var end, var die])
            return new Move(start, end, die);

        var way = Numbers(word, '/');
        List<Move> steps = [.. way.Zip(way.Skip(1), (from, to) => new Move(from, to, from - to))];
        return steps is [var only] ? only : new Move(way[0], way[^1], way[0] - way[^1], steps);
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static int[] Numbers(string word, params char[] separators) =>
        [.. word.Split(separators).Select(number => int.Parse(number, CultureInfo.InvariantCulture))];
}
