/*
 * Turns phrases into sounds on a track, bar by bar, with melody, accompaniment and optional drum
 * laid over the same bar. All of them read the shared bar start, which moves on only once a bar is
 * complete, so successive Play calls follow each other without a gap. Positions within a bar are
 * counted in pulses and become seconds in Strike. Close comes last, since it puts its chord where
 * the next bar would begin.
 */
using Backgammon.Sounds.Instruments;
using Backgammon.Sounds.Signal;

namespace Backgammon.Sounds.Music;

/// <summary>Santur, setar, bass and drum, who play phrases one after another with a human unevenness.</summary>
internal sealed class Ensemble(Track track, Mode mode, double pulse)
{
    private const double TremoloSeconds = 0.085;
    private const double OrnamentChance = 0.3;
    /// <summary>
    /// Steps above the root, one for each pulse, so the length has to match Phrase.PulsesPerBar.
    /// </summary>
    private static readonly int[] Arpeggio = [0, 4, 7, 4, 7, 4];

    /// <summary>
    /// The small lead-in exceeds the 0.007 seconds by which Strike may play early, so the first
    /// notes keep their unevenness instead of being clamped to zero.
    /// </summary>
    private double _barStart = 0.02;

    public Ensemble Play(Phrase phrase, Func<double, float[]> lead, bool drum = true, bool doubled = false)
    {
        foreach (var (index, bar) in phrase.Bars.Index())
        {
            // Swells towards the middle of the phrase: with eight bars the level goes from 0.85 to
            // 1 at index 4 and back to about 0.91.
            var arch = 0.85 + 0.15 * Math.Sin(Math.PI * index / phrase.Bars.Count);
            Melody(bar, lead, arch, doubled);
            Accompany(bar.Root, withDrone: index % 2 == 0);
            if (drum)
                Drum(withFill: index % 4 == 3);
            _barStart += Phrase.PulsesPerBar * pulse;
        }

        return this;
    }

    public void Close()
    {
        foreach (var (index, degree) in new[] { -7, -3, 0, 4, 7 }.Index())
            track.Add(_barStart + index * 0.07, Strings.Santur(mode[degree]), 0.45, -0.3 + 0.15 * index);
        track.Add(_barStart, Strings.Bass(mode[-14]), 0.4).Add(_barStart, Strings.Drone(mode[-7]), 0.3);
    }

    private void Melody(Phrase.Bar bar, Func<double, float[]> lead, double level, bool doubled)
    {
        var beat = 0;
        foreach (var (degree, pulses) in bar.Notes)
        {
            var note = lead(mode[degree]);
            var pan = 0.1 + 0.03 * degree;
            Strike(beat, note, level * (beat % 3 == 0 ? 1 : 0.75), pan);
            if (doubled)
                Strike(beat + 0.04, Strings.Setar(mode[degree - 7]), level * 0.35, -0.4);

            // A string cannot hold a note, so a long one is kept alive by a dying tremolo.
            if (pulses >= 4)
                Tremolo(beat, pulses - 1, note, level * 0.26, pan);
            else if (pulses >= 2 && track.Random.NextDouble() < OrnamentChance)
                Strike(beat + pulses - 0.5, lead(mode[degree + 1]), level * 0.3, pan);
            beat += pulses;
        }
    }

    private void Tremolo(int beat, int pulses, float[] note, double level, double pan)
    {
        // The step is converted to pulses so that the tremolo keeps its speed at any tempo. At a
        // pulse of 0.34 it is 0.25; a six-pulse note passes 5 here, so repeats run from 0.5 to
        // below 5 and leave the last pulse free.
        var step = TremoloSeconds / pulse;
        for (var offset = 2 * step; offset < pulses; offset += step)
            Strike(beat + offset, note, level * (1 - 0.7 * offset / pulses), pan);
    }

    private void Accompany(int root, bool withDrone)
    {
        Strike(0, Strings.Bass(mode[root - 14]), 0.3, 0);
        foreach (var (beat, step) in Arpeggio.Index())
            Strike(beat, Strings.Setar(mode[root - 7 + step]), beat % 3 == 0 ? 0.3 : 0.17, -0.45);
        if (withDrone)
            Strike(0, Strings.Drone(mode[-7]), 0.22, 0.4);
    }

    private void Drum(bool withFill)
    {
        Strike(0, Percussion.Tom(), 0.42, 0);
        Strike(2, Percussion.Bak(1.06), 0.09, 0.25);
        Strike(3, Percussion.Bak(), 0.2, 0.2);
        Strike(4, Percussion.Tom(1.05), 0.18, 0);
        double[] pickups = withFill ? [4.5, 5, 5.33, 5.67] : [5];
        foreach (var beat in pickups)
            Strike(beat, Percussion.Bak(track.Between(1, 1.12)), 0.1, 0.3);
    }

    private void Strike(double beat, float[] sound, double level, double pan) =>
        track.Add(_barStart + beat * pulse + track.Between(-0.007, 0.007), sound, level * track.Between(0.88, 1.06), pan);
}
