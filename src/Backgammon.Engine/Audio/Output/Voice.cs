/*
 * Mixes by walking a fractional phase between two neighbouring source frames, which MoveNext pulls
 * from a refillable buffer. The mixer calls MixInto block after block until it returns false;
 * phase, frames and gain carry over, so blocks join without a seam.
 */
using System.Numerics;

namespace Backgammon.Engine.Audio.Output;

/// <summary>Resamples one stream into the mix.</summary>
internal sealed class Voice(ISampleStream stream, VoiceControl control) : IDisposable
{
    private const int BufferSamples = 1024;

    private readonly float[] _buffer = new float[BufferSamples];
    private int _count;
    private int _position;
    private int _channels;
    private Vector2 _previous;
    private Vector2 _next;
    /// <summary>
    /// Starting at 1 makes the first output sample fetch a source frame before it interpolates.
    /// </summary>
    private float _phase = 1;
    private float _gain = control.IsStopped || control.IsPaused ? 0 : control.Gain;

    /// <summary>Adds the next block to the mix. False when the voice is over.</summary>
    public bool MixInto(Span<Vector2> mix)
    {
        var isStopped = control.IsStopped;
        var isHeld = isStopped || control.IsPaused;
        // A silent held voice reads nothing, so a paused one later resumes where it left off.
        if (isHeld && _gain == 0)
            return !isStopped;

        // The gain slides across the block, so that neither a fade nor a cut clicks.
        var target = isHeld ? 0 : control.Gain;
        // Source frames per output frame: at 0.5 each source frame spans two outputs, at 2 every
        // other one is skipped.
        var step = control.Pitch * stream.SampleRate / SoftwareMixer.SampleRate;
        for (var i = 0; i < mix.Length; i++, _phase += step)
        {
            for (; _phase >= 1; _phase--)
            {
                if (!MoveNext())
                    return false;
            }

            mix[i] += Vector2.Lerp(_previous, _next, _phase) * float.Lerp(_gain, target, (float)i / mix.Length);
        }

        _gain = target;
        return !isStopped;
    }

    public void Dispose() => stream.Dispose();

    private bool MoveNext()
    {
        // Channels is read after Read, which may have reopened the stream.
        if (_position == _count)
            (_position, _count, _channels) = (0, stream.Read(_buffer), stream.Channels);
        if (_count == 0)
            return false;

        _previous = _next;
        // Mono gives both sides the same sample, as the offset is then 0.
        _next = new Vector2(_buffer[_position], _buffer[_position + _channels - 1]);
        _position += _channels;
        return true;
    }
}
