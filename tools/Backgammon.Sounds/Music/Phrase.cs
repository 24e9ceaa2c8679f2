/*
 * Parses a compact text score into bars as soon as a phrase is constructed, so a malformed score
 * fails there and not in the middle of playing.
 */
using System.Globalization;

namespace Backgammon.Sounds.Music;

/// <summary>Bars of six pulses, written "root: degree*pulses degree …" and parted by "|". The root is the degree under the bar.</summary>
internal sealed class Phrase(string score)
{
    public const int PulsesPerBar = 6;

    public IReadOnlyList<Bar> Bars { get; } = [.. score.Split('|').Select(ParseBar)];

    private static Bar ParseBar(string text)
    {
        var halves = text.Split(':', StringSplitOptions.TrimEntries);
        var notes = halves[1].Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(note => note.Split('*'))
            .Select(note => new Note(Number(note[0]), note.Length > 1 ? Number(note[1]) : 1))
            .ToList();
        // "4*2 4 3 2 3" passes because 2 + 1 + 1 + 1 + 1 = 6. A bar with nothing after the colon
        // is also valid: it has no melody, but its root still drives the accompaniment.
        return notes.Count == 0 || notes.Sum(note => note.Pulses) == PulsesPerBar
            ? new Bar(Number(halves[0]), notes)
            : throw new FormatException($"The bar \"{text}\" does not hold {PulsesPerBar} pulses.");
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public sealed record Bar(int Root, IReadOnlyList<Note> Notes);

    public sealed record Note(int Degree, int Pulses);
}
