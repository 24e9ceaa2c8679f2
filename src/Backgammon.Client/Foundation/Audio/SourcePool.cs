using Backgammon.Engine.Audio;

namespace Backgammon.Client.Foundation.Audio;

/// <summary>Sources that take turns: once all are busy, a new sound cuts the oldest off.</summary>
internal sealed class SourcePool(int size, Func<AudioSource> create)
{
    private readonly AudioSource[] _sources = [.. Enumerable.Range(0, size).Select(_ => create())];
    private int _index;

    public AudioSource Current => _sources[_index];

    public void Advance() => _index = (_index + 1) % _sources.Length;

    public void Play(AudioClip clip)
    {
        Current.Clip = clip;
        Current.Play();
        Advance();
    }
}
