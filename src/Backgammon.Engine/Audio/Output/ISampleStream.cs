namespace Backgammon.Engine.Audio.Output;

/// <summary>Interleaved mono or stereo samples, read on the mixing thread.</summary>
public interface ISampleStream : IDisposable
{
    int SampleRate { get; }

    int Channels { get; }

    /// <summary>Fills some of a buffer of 1,024 samples with whole frames. Returns the number of samples, or 0 at the end.</summary>
    int Read(float[] buffer);
}
