/*
 * Keeps timings in the order they were added and sorts a fresh view for each percentile read.
 */
using System.Diagnostics;

namespace Backgammon.Bench;

/// <summary>Durations of repeated work, in milliseconds.</summary>
internal sealed class Samples
{
    private readonly List<double> _milliseconds = [];

    public double Median => Percentile(0.5);

    public double P99 => Percentile(0.99);

    public double Max => _milliseconds.Count == 0 ? 0 : _milliseconds.Max();

    public int Count => _milliseconds.Count;

    public void Add(double milliseconds) => _milliseconds.Add(milliseconds);

    public void Measure(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>
    /// Takes the sample at the truncated index, without interpolating: of 10 samples, P99 is index
    /// 8 (0.99 * 9 = 8.91). Needs at least one sample.
    /// </summary>
    private double Percentile(double rank) => _milliseconds.Order().ElementAt((int)(rank * (_milliseconds.Count - 1)));
}
