/*
 * Collects stereo frames at Wave.Rate and offers the finishing steps that Recipe.Produce applies:
 * growing, trimming or looping, and gain. Random draws come from one seeded sequence, so adding or
 * reordering a draw changes those after it.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Backgammon.Sounds.Signal;

/// <summary>A stereo recording that grows as sounds are laid onto it, with its own seeded chance.</summary>
internal sealed class Track(int seed)
{
    private const float TailFloor = 0.002f;
    private const double FadeSeconds = 0.03;

    private readonly List<Vector2> _frames = [];

    public Random Random { get; } = new(seed);

    /// <summary>
    /// A view straight into the list's storage; take it again after anything that changes the
    /// list's length.
    /// </summary>
    public Span<Vector2> Frames => CollectionsMarshal.AsSpan(_frames);

    public double Seconds => (double)_frames.Count / Wave.Rate;

    public double PeakDecibels => 20 * Math.Log10(_frames.Max(Amplitude));

    public double Between(double low, double high) => low + (high - low) * Random.NextDouble();

    /// <summary>Lays a sound down at a time in seconds, panned from -1 (left) to 1 (right).</summary>
    public Track Add(double at, float[] sound, double gain = 1, double pan = 0)
    {
        var start = Wave.Samples(Math.Max(at, 0));
        Extend(start + sound.Length - _frames.Count);
        // Keeps the power equal across the stereo field: the centre gives both sides about 0.71,
        // and -1 gives left 1 and right 0.
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var level = new Vector2((float)left, (float)right) * (float)gain;
        var frames = Frames[start..];
        for (var i = 0; i < sound.Length; i++)
            frames[i] += level * sound[i];
        return this;
    }

    public void Extend(int frames) => _frames.AddRange(new Vector2[Math.Max(frames, 0)]);

    public void Amplify(double decibels)
    {
        var factor = (float)Math.Pow(10, decibels / 20);
        foreach (ref var frame in Frames)
            frame *= factor;
    }

    public void TrimTail()
    {
        // The floor lies about 54 dB below the peak. At most 1323 frames are kept after the last
        // one above it, and the fade brings the final frame to zero.
        var floor = _frames.Max(Amplitude) * TailFloor;
        var fade = Wave.Samples(FadeSeconds);
        CollectionsMarshal.SetCount(_frames, Math.Min(_frames.Count, _frames.FindLastIndex(frame => Amplitude(frame) > floor) + fade));
        for (var i = 0; i < fade; i++)
            _frames[^(i + 1)] *= (float)i / fade;
    }

    public void Wrap(double seconds)
    {
        var length = Wave.Samples(seconds);
        // The modulo folds in tails longer than a whole loop too.
        for (var i = length; i < _frames.Count; i++)
            _frames[i % length] += _frames[i];
        CollectionsMarshal.SetCount(_frames, length);
    }

    private static float Amplitude(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
}
