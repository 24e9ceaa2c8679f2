/*
 * Holds a whole Ogg Vorbis file as one interleaved array, which every stream from Open reads
 * through a cursor with its own position, so overlapping plays share one decode.
 */
using NVorbis;

namespace Backgammon.Engine.Audio.Output;

/// <summary>A short clip, decoded once and kept.</summary>
internal sealed record DecodedClip(float[] Samples, int SampleRate, int Channels)
{
    public static DecodedClip Decode(string path)
    {
        using var reader = new VorbisReader(path);
        // TotalSamples counts samples per channel, hence the product.
        var samples = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(samples, 0, samples.Length);
        return new DecodedClip(samples, reader.SampleRate, reader.Channels);
    }

    /// <summary>
    /// Truncating to a whole frame before multiplying by Channels keeps the cursor on a
    /// first-channel sample.
    /// </summary>
    public ISampleStream Open(float startTime, VoiceControl control) => new Cursor(this, (int)(startTime * SampleRate) * Channels, control);

    private sealed class Cursor(DecodedClip clip, int position, VoiceControl control) : ISampleStream
    {
        public int SampleRate => clip.SampleRate;

        public int Channels => clip.Channels;

        public int Read(float[] buffer)
        {
            // Loop is consulted only once the samples run out. Otherwise the position is pinned to
            // the end, so a start beyond it yields 0, not a negative count.
            if (position >= clip.Samples.Length)
                position = control.Loop ? 0 : clip.Samples.Length;

            var count = Math.Min(buffer.Length, clip.Samples.Length - position);
            clip.Samples.AsSpan(position, count).CopyTo(buffer);
            position += count;
            return count;
        }

        // The samples belong to the clip, so a cursor has nothing to release.
        void IDisposable.Dispose() => position = clip.Samples.Length;
    }
}
