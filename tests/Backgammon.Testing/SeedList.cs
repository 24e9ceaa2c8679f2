/*
 * Turns a text such as "3-5,9" into the seeds 3, 4, 5 and 9, in the order written and with repeats
 * kept.
 */
using System.Globalization;

namespace Backgammon.Testing;

/// <summary>The seeds that a seeded run takes from its variable: "N", "A-B", or a comma list of either.</summary>
public static class SeedList
{
    /// <summary>
    /// The fallback serves only when the variable is unset. Spreading into a list runs the lazy
    /// parser at once, so a bad text fails here.
    /// </summary>
    public static IReadOnlyList<int> FromEnvironment(string variable, string fallback) =>
        [.. Parse(variable, Environment.GetEnvironmentVariable(variable) ?? fallback)];

    public static IEnumerable<int> Parse(string variable, string text)
    {
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var ends = part.Split('-', 2, StringSplitOptions.TrimEntries);
            var (first, last) = (Number(variable, ends[0]), ends.Length == 2 ? Number(variable, ends[1]) : Number(variable, ends[0]));
            // Both ends are included, and a single number is a range of one. A reversed range such
            // as "5-3" yields nothing.
            for (var seed = first; seed <= last; seed++)
                yield return seed;
        }
    }

    /// <summary>
    /// NumberStyles.None admits digits alone, so signs and inner spaces are refused; "-3" splits
    /// into an empty first end and fails too.
    /// </summary>
    private static int Number(string variable, string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"{variable} takes seeds as \"N\", \"A-B\" or a comma list of them, not \"{text}\".");
}
