using NVorbis;

namespace Backgammon.Engine.Audio.Output;

/// <summary>A clip decoded as it plays. It reopens and skips, as the decoder's own seeking is unreliable.</summary>
internal sealed class StreamedClip : ISampleStream
{
    private const int SkippedSamples = 4096;

    private readonly Func<Stream> _open;
    private readonly VoiceControl _control;
    private VorbisReader _reader;

    /// <param name="open">Opens the compressed clip from its start; each loop opens it again.</param>
    public StreamedClip(Func<Stream> open, float startTime, VoiceControl control)
    {
        (_open, _control) = (open, control);
        _reader = OpenAt(startTime);
    }

    public int SampleRate => _reader.SampleRate;

    public int Channels => _reader.Channels;

    public int Read(float[] buffer)
    {
        var count = _reader.ReadSamples(buffer, 0, buffer.Length);
        if (count > 0 || !_control.Loop)
            return count;

        _reader.Dispose();
        _reader = OpenAt(0);
        return _reader.ReadSamples(buffer, 0, buffer.Length);
    }

    public void Dispose() => _reader.Dispose();

    private VorbisReader OpenAt(float time)
    {
        var reader = new VorbisReader(_open(), closeOnDispose: true);
        // A start deep into a piece of music is skipped a block at a time, rather than decoded whole into one array.
        var skipped = new float[SkippedSamples];
        for (var left = (long)(time * reader.SampleRate) * reader.Channels; left > 0;)
        {
            var read = reader.ReadSamples(skipped, 0, (int)Math.Min(left, skipped.Length));
            if (read == 0)
                break;
            left -= read;
        }

        return reader;
    }
}
