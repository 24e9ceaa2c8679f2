/*
 * Parses the lines once, at construction, into a frozen dictionary for lookup by key. Blank lines
 * and those starting with # are skipped; a malformed one throws.
 */
using System.Collections.Frozen;

namespace Backgammon.Engine.Localization;

/// <summary>Every string of one language, read from lines of "Table.Key = text".</summary>
public sealed class StringTables(IEnumerable<string> lines)
{
    /// <summary>
    /// When a key is repeated, its first line wins.
    /// </summary>
    private readonly FrozenDictionary<TextKey, string> _strings = Parse(lines).DistinctBy(entry => entry.Key).ToFrozenDictionary();

    public string? Find(TextKey key) => _strings.GetValueOrDefault(key);

    public static IEnumerable<KeyValuePair<TextKey, string>> Parse(IEnumerable<string> lines)
    {
        foreach (var line in lines.Where(line => !string.IsNullOrWhiteSpace(line) && !line.StartsWith('#')))
        {
            // Both splits stop at the first separator, so "A.B.C = x=y" gives table A, entry B.C
            // and text "x=y".
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var name, var text]
                || name.Split('.', 2) is not [var table, var entry])
                throw new FormatException($"Expected \"Table.Key = text\" but found \"{line}\".");
            yield return new(new TextKey(table, entry), text.Replace(@"\n", "\n"));
        }
    }
}
