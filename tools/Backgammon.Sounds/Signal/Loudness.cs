/*
 * Measures a track by filtering a copy of its frames, squaring them into power and averaging that,
 * over the whole length or over the strongest window. Recipe.Produce uses the result to choose its
 * gain.
 */
using System.Numerics;

namespace Backgammon.Sounds.Signal;

/// <summary>Loudness in LUFS, through the weighting of ITU-R BS.1770.</summary>
internal static class Loudness
{
    // Half of the standard's momentary window, which rates clicks closer to how they are heard.
    private const double WindowSeconds = 0.2;

    public static double Average(Track track) => ToLufs(Power(track).Average());

    /// <summary>
    /// A running sum adds the newest sample and drops the one leaving the window. The divisor stays
    /// a full window even for shorter sounds, so 20 ms of steady power rates 10 dB below 200 ms of
    /// it.
    /// </summary>
    public static double Loudest(Track track)
    {
        var power = Power(track);
        var window = Wave.Samples(WindowSeconds);
        double sum = 0, most = 0;
        for (var i = 0; i < power.Length; i++)
        {
            sum += power[i] - (i >= window ? power[i - window] : 0);
            most = Math.Max(most, sum);
        }

        return ToLufs(most / window);
    }

    private static double ToLufs(double power) => -0.691 + 10 * Math.Log10(power);

    private static float[] Power(Track track)
    {
        var frames = track.Frames.ToArray();
        // These coefficients depend on the sample rate, so a change to Wave.Rate needs new ones.
        Filter(frames, 1.530841f, -2.650980f, 1.169079f, -1.663655f, 0.712595f);
        Filter(frames, 1, -2, 1, -1.989170f, 0.989199f);
        return [.. frames.Select(frame => frame.LengthSquared())];
    }

    private static void Filter(Span<Vector2> frames, float b0, float b1, float b2, float a1, float a2)
    {
        Vector2 first = default, second = default;
        foreach (ref var frame in frames)
        {
            var output = b0 * frame + first;
            (first, second) = (b1 * frame - a1 * output + second, b2 * frame - a2 * output);
            frame = output;
        }
    }
}
