namespace Backgammon.Engine.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots over it.</summary>
public sealed class AudioSource
{
    private readonly AudioSystem _system;
    private readonly CancellationToken _lifetime;
    private Playback? _current;
    private float _startTime;

    internal AudioSource(AudioSystem system, AudioMixerGroup? group, CancellationToken lifetime) =>
        (_system, Group, _lifetime) = (system, group, lifetime);

    public AudioMixerGroup? Group { get; }

    /// <summary>Putting another clip on the source stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                _current?.Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public float Pitch { get; set => field = Math.Clamp(value, 0.1f, 4); } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool IsPlaying => _current is { IsPlaying: true };

    /// <summary>Seconds into the clip. Set while stopped, it is where the next <see cref="Play"/> begins.</summary>
    public float Time
    {
        get => IsPlaying ? _current!.Time : _startTime;
        set
        {
            _startTime = Math.Max(value, 0);
            if (IsPlaying)
                Play();
        }
    }

    internal bool IsAlive => !_lifetime.IsCancellationRequested;

    /// <summary>Starts the clip, cutting it off first if it is playing.</summary>
    public void Play()
    {
        _current?.Stop();
        if (Clip is not null && IsAlive)
            _current = _system.Start(this, Clip, Math.Min(_startTime, Clip.Length), oneShotVolume: null);
        _startTime = 0;
    }

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (IsAlive)
            _system.Start(this, clip, 0, volume);
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        foreach (var playback in _system.Playing.Where(playback => playback.Source == this))
            playback.Stop();
    }
}
