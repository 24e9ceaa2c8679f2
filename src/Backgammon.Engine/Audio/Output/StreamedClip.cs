using NVorbis;

namespace Backgammon.Engine.Audio.Output;

/// <summary>A long clip, decoded as it plays. It reopens and skips, as the decoder's own seeking is unreliable.</summary>
internal sealed class StreamedClip(AudioClip clip, float startTime, VoiceControl control) : ISampleStream
{
    private VorbisReader _reader = OpenAt(clip, startTime);

    public int SampleRate => _reader.SampleRate;

    public int Channels => _reader.Channels;

    public int Read(float[] buffer)
    {
        var count = _reader.ReadSamples(buffer, 0, buffer.Length);
        if (count > 0 || !control.Loop)
            return count;

        _reader.Dispose();
        _reader = OpenAt(clip, 0);
        return _reader.ReadSamples(buffer, 0, buffer.Length);
    }

    public void Dispose() => _reader.Dispose();

    private static VorbisReader OpenAt(AudioClip clip, float time)
    {
        var reader = new VorbisReader(clip.Path);
        var skipped = new float[(int)(time * reader.SampleRate) * reader.Channels];
        reader.ReadSamples(skipped, 0, skipped.Length);
        return reader;
    }
}
