/*
 * Compares the English and Persian string tables as lists of keys paired with the placeholders of
 * their texts, so a missing key and a differing placeholder both show up as a difference.
 */
using System.Text.RegularExpressions;
using Backgammon.Engine.Localization;

namespace Backgammon.Engine.Tests.Localization;

public sealed class StringTablesTests
{
    [Fact]
    public void EveryKeyExistsOnceInBothLanguagesWithTheSamePlaceholders()
    {
        var (english, persian) = (Signatures(Locale.English), Signatures(Locale.Persian));

        Assert.Empty(english.Except(persian).Select(key => $"not in Persian: {key}"));
        Assert.Empty(persian.Except(english).Select(key => $"not in English: {key}"));
        // Except works on sets and overlooks repeats. A key found once in each table counts 2, and
        // a repeated one 3 or more.
        Assert.All(english.Concat(persian).CountBy(entry => entry.Key), key => Assert.Equal(2, key.Value));
    }

    private static List<(TextKey Key, string Placeholders)> Signatures(Locale locale) =>
    [
        .. StringTables.Parse(File.ReadLines(Locale.PathOf(locale.Code)))
            .Select(entry => (entry.Key, Placeholders(entry.Value))),
    ];

    /// <summary>
    /// Sorted and without repeats, so word order may differ: "{1} {0} {1}" gives "{0}{1}".
    /// </summary>
    private static string Placeholders(string text) =>
        string.Concat(Regex.Matches(text, @"\{\d+\}").Select(match => match.Value).Distinct().Order());
}
