/*
 * Holds the written scores and turns them into music recipes. The songs share one arrangement and
 * differ in mode, tempo, loudness and two scores, while the search music plays a single phrase as
 * a loop. Song scores are parsed when the recipe is played, so a mistake in one surfaces during
 * production; the shared phrases are parsed when this class is initialised.
 */
using Backgammon.Sounds.Instruments;

namespace Backgammon.Sounds.Music;

/// <summary>The menu playlist, the match music and the loop of the match search.</summary>
internal static class Repertoire
{
    private const double Hall = 0.3;
    private const double MenuLufs = -25;
    private const double MatchLufs = -29;
    /// <summary>
    /// Sets both the playing speed and the loop length, which must agree or the loop would join off
    /// the beat.
    /// </summary>
    private const double SearchPulse = 0.19;

    /// <summary>
    /// Two bars without melody, in which the accompaniment plays alone on the tonic.
    /// </summary>
    private static readonly Phrase Vamp = new("0: | 0:");

    /// <summary>
    /// Eight bars of six pulses at 0.19 seconds make a loop of 9.12 seconds. The bar sign closing
    /// the first literal is needed to part the fourth bar from the fifth.
    /// </summary>
    private static readonly Phrase Search = new(
        "0: 0 4 4 3 4 4 | 0: 2 4 4 1 4 4 | 0: 0 4 4 3 4 4 | -1: 6 4 3 2 1 -1 |"
        + "0: 0 4 4 3 4 4 | 0: 7 4 4 6 4 4 | 3: 3 7 6 5 4 3 | -3: 4 3 2 1 2 1");

    public static IEnumerable<Recipe> All =>
    [
        Song("menu_1", Mode.Esfahan, pulse: 0.34, MenuLufs,
            "0: 4*2 4 3 2 3 | 0: 4*3 2*2 1 | 3: 3*2 3 2 1 2 | -3: 1*6 | 0: 2*2 3 4*2 5 | 3: 4 3 2 3*2 2 | -3: 1*2 2 1 0 -1 | 0: 0*6",
            "0: 4*2 7 7*2 6 | 0: 7*2 8 9 8 7 | -3: 8*2 7 6 5 6 | 0: 4*6 | 3: 7*2 5 4*2 3 | 0: 4*2 3 2*2 1 | -3: 2 3 2 1*2 -1 | 0: 0*6"),
        Song("menu_2", Mode.Mahur, pulse: 0.31, MenuLufs,
            "0: 0*2 2 4*2 4 | 3: 5 4 3 4*3 | 0: 2*2 3 4 3 2 | -3: 1*6 | 0: 0*2 2 4*2 7 | 3: 5*2 4 3*2 2 | -3: 1 2 3 2*2 1 | 0: 0*6",
            "3: 7*2 7 7 6 5 | 0: 4*2 5 7*3 | -2: 9*2 8 7 6 5 | -3: 4*6 | 3: 5*2 7 5 4 3 | 0: 4*2 5 4 3 2 | -3: 3 2 1 2*2 1 | 0: 0*6"),
        Song("menu_3", Mode.Shur, pulse: 0.36, MenuLufs,
            "0: 0*2 2 3*2 3 | 3: 3 4 3 2*2 1 | -1: 2*2 3 2 1 -1 | 0: 0*6 | 0: 4*2 4 5 4 3 | 3: 3*2 4 3*2 2 | -1: 3 2 1 2 1 -1 | 0: 0*6",
            "3: 3*2 5 7*2 7 | 2: 6 7 6 5*2 4 | 3: 5*2 6 5 4 3 | 0: 4*6 | 2: 6*2 5 4*2 3 | 3: 5*2 4 3*2 2 | -1: 3*2 2 1 2 1 | 0: 0*6"),
        Song("back_1", Mode.Nava, pulse: 0.46, MatchLufs,
            "0: 0*3 2*2 3 | 0: 4*6 | -1: 3*3 2*2 1 | -1: | 2: 2*3 4*2 3 | -1: 3*2 2 1*3 | 0: 0*6 | 0:",
            "2: 4*3 6*3 | 0: 7*6 | -1: 6*2 5 4*2 3 | 0: 4*6 | 2: | 3: 3*3 4*2 3 | -1: 2*3 1*2 -1 | 0: 0*6"),
        Song("back_2", Mode.Mahur with { Tonic = 246.94 }, pulse: 0.44, MatchLufs,
            "0: 4*3 2*2 1 | 0: 2*6 | 3: 3*2 4 5*3 | 0: 4*6 | -2: | 3: 5*2 4 3*2 2 | -3: 1*3 2*2 1 | 0: 0*6",
            "-2: 7*3 5*2 4 | 3: 5*6 | 0: 4*2 7 9*2 8 | -3: 8*6 | 3: | 3: 7*3 5*2 3 | -3: 4*2 3 2*2 1 | 0: 0*6"),
        new("music/findMatch", track => new Ensemble(track, Mode.Nava, SearchPulse).Play(Search, Strings.Santur), 0.2, MenuLufs)
        {
            IsMusic = true,
            LoopSeconds = Search.Bars.Count * Phrase.PulsesPerBar * SearchPulse,
        },
    ];

    /// <summary>
    /// The calls share one ensemble, so their order is the form of the song. With eight-bar scores
    /// it lasts 2 + 8 + 8 + 8 + 2 + 8 + 8 = 44 bars, about 90 seconds at a pulse of 0.34, before
    /// the closing chord rings out.
    /// </summary>
    private static Recipe Song(string name, Mode mode, double pulse, double lufs, string verse, string chorus) => new(
        $"music/{name}",
        track => new Ensemble(track, mode, pulse)
            .Play(Vamp, Strings.Setar, drum: false)
            .Play(new Phrase(verse), Strings.Santur, drum: false)
            .Play(new Phrase(verse), Strings.Setar)
            .Play(new Phrase(chorus), Strings.Santur)
            .Play(Vamp, Strings.Setar)
            .Play(new Phrase(chorus), Strings.Setar, drum: false)
            .Play(new Phrase(verse), Strings.Santur, doubled: true)
            .Close(),
        Hall,
        lufs)
    { IsMusic = true };
}
