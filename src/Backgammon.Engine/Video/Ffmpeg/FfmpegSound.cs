/*
 * Runs ffmpeg for interleaved stereo floats at the mixer's rate, and hands them out in fixed
 * blocks through FfmpegPipe.
 */
using System.Runtime.InteropServices;
using Backgammon.Engine.Audio.Output;

namespace Backgammon.Engine.Video.Ffmpeg;

/// <summary>The sound of a video. While the decoder has nothing ready it is silence, so the mixer never waits.</summary>
internal sealed class FfmpegSound(Uri source, double startSeconds) : ISampleStream
{
    /// <summary>
    /// Counts both channels: 512 samples are 256 per channel, or 2,048 bytes.
    /// </summary>
    private const int BlockSamples = 512;
    private const int BlocksAhead = 200;

    private readonly FfmpegPipe<float[]> _pipe = new(
        FfmpegProcess.Start("ffmpeg", source, startSeconds, "-vn", "-ac", "2", "-ar", $"{SoftwareMixer.SampleRate}", "-f", "f32le", "-"),
        BlockSamples * sizeof(float),
        BlocksAhead,
        bytes => MemoryMarshal.Cast<byte, float>(bytes.AsSpan()).ToArray());

    public int SampleRate => SoftwareMixer.SampleRate;

    public int Channels => 2;

    /// <summary>
    /// The buffer must hold at least one block. Silence also returns a full block, so 0 is left to
    /// mean that the sound has ended and its queue is empty.
    /// </summary>
    public int Read(float[] buffer)
    {
        if (_pipe.TryRead() is { } block)
            block.CopyTo(buffer, 0);
        else if (_pipe.HasEnded)
            return 0;
        else
            Array.Clear(buffer);
        return BlockSamples;
    }

    public void Dispose() => _pipe.Dispose();
}
