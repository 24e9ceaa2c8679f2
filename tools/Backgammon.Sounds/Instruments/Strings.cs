using System.Collections.Concurrent;
using Backgammon.Sounds.Signal;

namespace Backgammon.Sounds.Instruments;

/// <summary>Struck and plucked strings, built from the partials of a slightly stiff wire.</summary>
internal static class Strings
{
    private const int Partials = 22;
    private const double Stiffness = 0.00006;

    private static readonly ConcurrentDictionary<(Build, double), float[]> Notes = new();

    /// <summary>A course of three strings, never quite in tune with each other, under a felted mallet.</summary>
    public static float[] Santur(double hertz) => Note(new Build(3, StruckAt: 0.12, Sustain: 0.85, Rolloff: 2600, Attack: 0.0012), hertz);

    /// <summary>One thin string, plucked with the nail near the bridge.</summary>
    public static float[] Setar(double hertz) => Note(new Build(1, StruckAt: 0.09, Sustain: 0.55, Rolloff: 3000, Attack: 0.002), hertz);

    /// <summary>A low string, plucked softly near its middle.</summary>
    public static float[] Bass(double hertz) => Note(new Build(2, StruckAt: 0.3, Sustain: 0.7, Rolloff: 600, Attack: 0.008), hertz);

    /// <summary>A tone that swells and fades like a bowed string far away.</summary>
    public static float[] Drone(double hertz) => Note(new Build(3, StruckAt: 0.27, Sustain: 1.5, Rolloff: 700, Attack: 1.8), hertz);

    private static float[] Note(Build build, double hertz) => Notes.GetOrAdd((build, hertz), _ => Wave.Ring(build.Attack,
    [
        .. from wire in Enumerable.Range(0, build.Wires)
           from n in Enumerable.Range(1, Partials)
           let detune = Math.Pow(2, (wire % 2 == 0 ? -wire * 1.1 : 2.7) / 1200)
           let partial = hertz * detune * n * Math.Sqrt(1 + Stiffness * n * n)
           let level = Math.Sin(Math.PI * n * build.StruckAt) / n / (1 + Math.Pow(partial / build.Rolloff, 2)) * Body(partial)
           let decay = build.Sustain * Math.Pow(300 / hertz, 0.3) / (1 + 0.1 * (n - 1) + Math.Pow(partial / 3500, 2))
           select (partial, decay * (wire == 0 ? 1 : 0.6), level * (wire == 0 ? 1 : 0.5) / Math.Sqrt(build.Wires)),
    ]));

    /// <summary>How strongly the wooden box answers a pitch.</summary>
    private static double Body(double hertz) => 1 + 0.5 * Bump(hertz, 290) + 0.6 * Bump(hertz, 620) + 0.4 * Bump(hertz, 1450);

    private static double Bump(double hertz, double centre) => Math.Exp(-Math.Pow(Math.Log2(hertz / centre) * 4, 2));

    private sealed record Build(int Wires, double StruckAt, double Sustain, double Rolloff, double Attack);
}
