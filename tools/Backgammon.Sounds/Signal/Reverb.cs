/*
 * Adds reverberation to a track in place, keeping the dry sound at full level. Each frame reads
 * all delay lines, mixes them, and writes the mix back with the new input.
 */
using System.Numerics;

namespace Backgammon.Sounds.Signal;

/// <summary>A warm room: eight damped delay lines that feed each other.</summary>
internal static class Reverb
{
    private const float Brightness = 0.45f;
    private static readonly int[] Delays = [1009, 1277, 1499, 1783, 2063, 2371, 2699, 3041];

    public static void Apply(Track track, double wet, double decaySeconds)
    {
        // Makes room for the tail, and must come before the span is taken because growing the list
        // can move its storage.
        track.Extend(Wave.Samples(decaySeconds));
        var lines = Delays.Select(length => new float[length]).ToArray();
        // Each pass loses just enough for a fall of 60 dB over the decay time, so longer lines are
        // damped more per pass: at 0.66 seconds, about 0.79 for the shortest and 0.49 for the
        // longest.
        var feedback = Delays.Select(length => (float)Math.Pow(0.001, length / (decaySeconds * Wave.Rate))).ToArray();
        var taps = new float[Delays.Length];
        var frames = track.Frames;
        for (var i = 0; i < frames.Length; i++)
        {
            var sum = 0f;
            for (var n = 0; n < lines.Length; n++)
                sum += taps[n] += Brightness * (lines[n][i % Delays[n]] - taps[n]);

            for (var n = 0; n < lines.Length; n++)
            {
                var input = (n % 2 == 0 ? frames[i].X : frames[i].Y) * (n % 3 == 0 ? -1 : 1);
                lines[n][i % Delays[n]] = input + feedback[n] * (taps[n] - 2 * sum / lines.Length);
            }

            frames[i] += (float)(wet / 2) * new Vector2(taps[0] - taps[3] + taps[4] - taps[7], taps[1] - taps[2] + taps[5] - taps[6]);
        }
    }
}
