namespace Backgammon.Sounds.Signal;

/// <summary>The two raw materials: ringing resonances and filtered noise.</summary>
internal static class Wave
{
    public const int Rate = 44100;

    private const double HighestHertz = 14000;
    private const double DecaysUntilSilent = 7;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>A struck body as the sum of its modes, each of which falls to 1/e in its decay time.</summary>
    public static float[] Ring(double attackSeconds, params IReadOnlyList<(double Hertz, double Decay, double Level)> modes)
    {
        var wave = new float[Samples(modes.Max(mode => mode.Decay) * DecaysUntilSilent)];
        foreach (var (hertz, decay, level) in modes.Where(mode => mode.Hertz < HighestHertz))
        {
            var damping = Math.Exp(-1 / (decay * Rate));
            var (sin, cos) = Math.SinCos(Math.Tau * hertz / Rate);
            var (x, y) = (level, 0.0);
            for (int i = 0, end = Samples(decay * DecaysUntilSilent); i < end; i++)
            {
                wave[i] += (float)y;
                (x, y) = (damping * (x * cos - y * sin), damping * (x * sin + y * cos));
            }
        }

        var attack = Math.Min(Samples(attackSeconds), wave.Length);
        for (var i = 0; i < attack; i++)
            wave[i] *= (float)(0.5 - 0.5 * Math.Cos(Math.PI * i / attack));
        return wave;
    }

    /// <summary>Noise through a band that glides between two pitches, swelling until <paramref name="peakAt"/> of its length.</summary>
    public static float[] Noise(Random random, double seconds, double fromHertz, double toHertz, double peakAt, double width = 0.8)
    {
        var wave = new float[Samples(seconds)];
        double low = 0, band = 0, smooth = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            var progress = (double)i / wave.Length;
            var tuning = 2 * Math.Sin(Math.PI * fromHertz * Math.Pow(toHertz / fromHertz, progress) / Rate);
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - width * band);
            smooth += Math.Min(1.5 * tuning, 1) * (band - smooth);
            var swell = progress < peakAt ? progress / peakAt : (1 - progress) / (1 - peakAt);
            wave[i] = (float)(smooth * swell * swell / Math.Sqrt(tuning));
        }

        return wave;
    }
}
