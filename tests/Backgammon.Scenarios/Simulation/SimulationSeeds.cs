/*
 * Turns the seed setting into theory data, one case for each seed, and falls back on a default
 * range when the variable is unset.
 */
using System.Globalization;

namespace Backgammon.Scenarios.Simulation;

/// <summary>The seeds to run, from SIM_SEEDS: "N", "A-B", or a comma list of either.</summary>
internal static class SimulationSeeds
{
    public const string Variable = "SIM_SEEDS";

    private const string Default = "1-3";

    public static TheoryData<int> FromEnvironment() => [.. Parse(Environment.GetEnvironmentVariable(Variable) ?? Default)];

    /// <summary>
    /// The iterator runs as it is read, so a malformed part throws only when enumeration reaches
    /// it. "1-3, 9" gives 1, 2, 3, 9, while "5-3" gives nothing.
    /// </summary>
    public static IEnumerable<int> Parse(string text)
    {
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var ends = part.Split('-', 2, StringSplitOptions.TrimEntries);
            var (first, last) = (Number(ends[0]), ends.Length == 2 ? Number(ends[1]) : Number(ends[0]));
            for (var seed = first; seed <= last; seed++)
                yield return seed;
        }
    }

    /// <summary>
    /// NumberStyles.None takes bare digits, so a sign, an inner blank or a number too large for an
    /// int ends in the FormatException.
    /// </summary>
    private static int Number(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new FormatException($"{Variable} takes seeds as \"N\", \"A-B\" or a comma list of them, not \"{text}\".");
}
