using System.Buffers.Binary;

namespace Backgammon.Engine.Audio;

/// <summary>An Ogg Vorbis file. Only its length is read here; decoding is the output's business.</summary>
public sealed record AudioClip(string Name, string Path, float Length)
{
    private const int HeaderBytes = 64;
    private const int SampleRateOffset = 40;
    private const int MaxPageBytes = 65307;
    private const int GranuleOffset = 6;

    public static AudioClip Load(string name, string path)
    {
        using var file = File.OpenHandle(path);
        var size = RandomAccess.GetLength(file);
        var header = new byte[HeaderBytes];
        var tail = new byte[Math.Min(size, MaxPageBytes)];
        RandomAccess.Read(file, header, 0);
        RandomAccess.Read(file, tail, size - tail.Length);

        // The first page holds the sample rate, and the last one the number of samples up to its end.
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(SampleRateOffset));
        var lastPage = tail.AsSpan().LastIndexOf("OggS\0"u8);
        if (lastPage < 0 || sampleRate <= 0)
            throw new InvalidDataException($"{path} is not an Ogg Vorbis file.");

        var samples = BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(lastPage + GranuleOffset));
        return new AudioClip(name, path, (float)samples / sampleRate);
    }
}
