/*
 * Extends Track with gestures that layer instrument sounds from a given start and return the same
 * track, so that calls chain. Several draw from the track's own random source, so adding or
 * reordering gestures in a chain can also change how later ones sound.
 */
using Backgammon.Sounds.Instruments;
using Backgammon.Sounds.Music;
using Backgammon.Sounds.Signal;

namespace Backgammon.Sounds.Effects;

/// <summary>The small actions that the effects are put together from.</summary>
internal static class Gestures
{
    /// <summary>
    /// Degrees of the mode that Glitter picks from. Of each seven counted from 14, the fourth and
    /// seventh are left out: 17, 20 and 24.
    /// </summary>
    private static readonly int[] Pentatonic = [14, 15, 16, 18, 19, 21, 22, 23, 25];

    extension(Track track)
    {
        /// <summary>A checker set down: one edge lands first, and the other a moment later.</summary>
        public Track Knock(double at, double pitch = 1, double level = 1) => track
            .Add(at, Percussion.Clack(pitch), 0.7 * level)
            .Add(at, Percussion.Board(pitch), 0.7 * level)
            .Add(at, Wave.Noise(track.Random, 0.012, 3200, 1800, peakAt: 0.04), 0.6 * level)
            .Add(at + 0.017, Percussion.Clack(pitch * 1.08), 0.25 * level);

        /// <summary>A die that bounces ever lower and faster, and then rocks to rest.</summary>
        public Track Tumble(double at, double pan)
        {
            // The gap shrinks by a factor below 1 each time, which ends the loop. Starting at 0.15
            // s with a steady factor of 0.775, the die strikes 10 times in about 0.6 s, the last
            // at a level near 0.13.
            for (double gap = track.Between(0.13, 0.16), level = 1; gap > 0.014; at += gap, gap *= track.Between(0.7, 0.85), level *= 0.8)
            {
                track.Add(at, Percussion.Clack(track.Between(1.25, 1.7)), level * track.Between(0.6, 1), pan)
                    .Add(at, Percussion.Board(track.Between(1.1, 1.4)), 0.45 * level, pan);
            }

            return track;
        }

        // Two separate noises, one to each side, differ in their random values and in their peaks:
        // at the default, 0.45 and 0.54.
        public Track Air(double at, double seconds, double fromHertz, double toHertz, double level = 1, double peakAt = 0.45) => track
            .Add(at, Wave.Noise(track.Random, seconds, fromHertz, toHertz, peakAt), level, -0.4)
            .Add(at, Wave.Noise(track.Random, seconds, fromHertz, toHertz, peakAt * 1.2), level, 0.4);

        public Track Thud(double at, double pitch = 1, double level = 1) => track
            .Add(at, Percussion.Tom(pitch), level)
            .Add(at, Percussion.Board(0.75 * pitch), 0.7 * level)
            .Add(at, Wave.Noise(track.Random, 0.06, 1400, 400, peakAt: 0.03), 0.6 * level);

        public Track Coins(double at, int count, double seconds, double level = 1)
        {
            for (var i = 0; i < count; i++)
            {
                // Each coin strays at most 0.4 of a slot, so the coins keep their order, and the
                // first does not stray, so none sounds before the start. With 10 coins in 1 s,
                // coin 3 falls between 0.26 and 0.34 s.
                var time = at + seconds * (i + (i == 0 ? 0 : track.Between(-0.4, 0.4))) / count;
                var fading = level * track.Between(0.5, 1) * (1 - 0.6 * i / count);
                track.Add(time, Percussion.Coin(track.Between(2100, 3500), track.Between(0.03, 0.08)), fading, track.Between(-0.5, 0.5));
            }

            return track;
        }

        public Track Glitter(double at, int count, double seconds, double level = 1)
        {
            for (var i = 0; i < count; i++)
            {
                // The upper bound is exclusive, so this draws indexes 2 to 8, which are degrees 16
                // to 25.
                var bell = Percussion.Bell(Mode.Mahur[Pentatonic[track.Random.Next(2, Pentatonic.Length)]], ring: 0.1);
                track.Add(at + seconds * i / count, bell, level * (1 - 0.8 * i / count), track.Between(-0.7, 0.7));
            }

            return track;
        }

        /// <summary>Santur notes one after another, the last a little stronger.</summary>
        public Track Run(double at, double step, Mode mode, params int[] degrees)
        {
            // Degree 5 sits in the middle and the others spread by 0.04 a degree: degree 0 is
            // panned to -0.2 and degree 10 to 0.2.
            foreach (var (index, degree) in degrees.Index())
                track.Add(at + index * step, Strings.Santur(mode[degree]), index == degrees.Length - 1 ? 1 : 0.75, 0.04 * (degree - 5));
            return track;
        }

        // Unlike Run, it plays each note equally strong and unpanned. Degrees 7, 9, 11, 14 with a
        // step of 0.06 strike at 0, 0.06, 0.12 and 0.18 s after the start.
        public Track Bells(double at, double step, params int[] degrees)
        {
            foreach (var (index, degree) in degrees.Index())
                track.Add(at + index * step, Percussion.Bell(Mode.Mahur[degree], ring: 0.2), 0.6);
            return track;
        }
    }
}
