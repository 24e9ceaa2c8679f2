namespace Backgammon.Rules.Bots.Search;

/// <summary>Small operations on the search engine's colours and move sequences.</summary>
public static class Extensions
{
    public static Player.Color Opponent(this Player.Color color) => color == Player.Color.White ? Player.Color.Black : Player.Color.White;

    /// <summary>Whether some sequence holds every move of <paramref name="match"/>, in any order.</summary>
    public static bool ContainsEntryWithAll(this IEnumerable<IReadOnlyList<Move>> sequences, IReadOnlyList<Move> match) =>
        sequences.Any(sequence => match.All(sequence.Contains));

    public static string BuildString(this IEnumerable<Move> moves) => string.Join(",", moves);
}
