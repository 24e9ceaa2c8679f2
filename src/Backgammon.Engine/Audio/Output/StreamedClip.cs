using NVorbis;

namespace Backgammon.Engine.Audio.Output;

/// <summary>A long clip, decoded as it plays.</summary>
internal sealed class StreamedClip : ISampleStream
{
    private readonly VorbisReader _reader;
    private readonly VoiceControl _control;

    public StreamedClip(AudioClip clip, float startTime, VoiceControl control)
    {
        _reader = new VorbisReader(clip.Path);
        _control = control;
        if (startTime > 0)
            _reader.SeekTo(TimeSpan.FromSeconds(startTime));
    }

    public int SampleRate => _reader.SampleRate;

    public int Channels => _reader.Channels;

    public int Read(float[] buffer)
    {
        var count = _reader.ReadSamples(buffer, 0, buffer.Length);
        if (count > 0 || !_control.Loop)
            return count;

        _reader.SeekTo(0);
        return _reader.ReadSamples(buffer, 0, buffer.Length);
    }

    public void Dispose() => _reader.Dispose();
}
