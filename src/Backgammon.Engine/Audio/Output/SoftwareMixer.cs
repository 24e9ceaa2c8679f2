using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Backgammon.Engine.Audio.Output;

/// <summary>Decodes and sums all that plays into stereo blocks. The frame loop only queues; the device's thread works.</summary>
public sealed class SoftwareMixer(Action<Exception> reportFailure) : IAudioOutput, IDisposable
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    // Effects are kept as their compressed files, a few kilobytes each, and decoded as they play: kept decoded, the game's
    // effects alone held about 30 MB. Longer clips, the music, are read from their files as they play.
    private const float LongestKeptClipSeconds = 8;
    private const float LimiterKnee = 0.85f;
    private const int PreloadedSamples = 1024;

    private readonly ConcurrentDictionary<string, byte[]> _kept = new();
    private readonly ConcurrentQueue<(Func<ISampleStream?> Open, VoiceControl Control)> _starting = new();
    private readonly List<Voice> _voices = [];

    public void Play(AudioClip clip, float startTime, VoiceControl control) =>
        Play(() => new StreamedClip(Source(clip), startTime, control), control);

    public void Play(Func<ISampleStream?> open, VoiceControl control) => _starting.Enqueue((open, control));

    /// <summary>
    /// Reads a short clip ahead of its first use, and decodes its first block, so that neither the disk nor a decoder not yet
    /// compiled holds up the sound thread when it first plays. Safe on any thread.
    /// </summary>
    public void Preload(string path)
    {
        using var stream = new StreamedClip(Kept(path), 0, new VoiceControl());
        stream.Read(new float[PreloadedSamples]);
    }

    /// <summary>Fills the block with interleaved stereo samples.</summary>
    public void Render(Span<float> block)
    {
        block.Clear();
        while (_starting.TryDequeue(out var next))
            Start(next.Open, next.Control);

        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (Mix(_voices[i], MemoryMarshal.Cast<float, Vector2>(block)))
                continue;

            _voices[i].Dispose();
            _voices.RemoveAt(i);
        }

        foreach (ref var sample in block)
            sample = Limit(sample);
    }

    public void Dispose() => _voices.ForEach(voice => voice.Dispose());

    /// <summary>Rounds off the peaks of sounds that pile up, instead of letting the device clip them.</summary>
    private static float Limit(float sample)
    {
        const float Headroom = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }

    private Func<Stream> Source(AudioClip clip) => clip.Length > LongestKeptClipSeconds ? () => File.OpenRead(clip.Path) : Kept(clip.Path);

    private Func<Stream> Kept(string path)
    {
        var bytes = _kept.GetOrAdd(path, File.ReadAllBytes);
        return () => new MemoryStream(bytes, writable: false);
    }

    // A damaged file costs its own sound and no other.
    private void Start(Func<ISampleStream?> open, VoiceControl control)
    {
        try
        {
            if (!control.IsStopped && open() is { } stream)
                _voices.Add(new Voice(stream, control));
        }
        catch (Exception error)
        {
            reportFailure(error);
        }
    }

    private bool Mix(Voice voice, Span<Vector2> mix)
    {
        try
        {
            return voice.MixInto(mix);
        }
        catch (Exception error)
        {
            reportFailure(error);
            return false;
        }
    }
}
