using Backgammon.Engine.Audio.Output;

namespace Backgammon.Engine.Audio;

/// <summary>An app's clips and everything that is playing. Play state follows the frame clock, with or without a sound device.</summary>
public sealed class AudioSystem(IAudioOutput? output = null)
{
    public static readonly string ClipFolder = Path.Combine(AppContext.BaseDirectory, "assets", "sounds");

    private readonly Dictionary<string, AudioClip> _clips = [];
    private readonly List<Playback> _playing = [];

    /// <summary>Raised for every clip that starts, audible or not.</summary>
    public event Action<Playback>? Started;

    public IReadOnlyList<Playback> Playing => _playing;

    internal IAudioOutput? Output => output;

    /// <summary>The clip of that name under assets/sounds, such as "move" or "music/menu_1".</summary>
    public AudioClip Clip(string name)
    {
        if (!_clips.TryGetValue(name, out var clip))
            _clips[name] = clip = AudioClip.Load(name, Path.Combine(ClipFolder, name + ".ogg"));
        return clip;
    }

    /// <summary>A new source, which falls silent for good when <paramref name="lifetime"/> is cancelled.</summary>
    public AudioSource CreateSource(AudioMixerGroup? group = null, CancellationToken lifetime = default) => new(this, group, lifetime);

    /// <summary>Moves every playback on by real time: sound does not follow the time scale.</summary>
    public void Advance(float unscaledSeconds)
    {
        foreach (var playback in _playing)
            playback.Advance(unscaledSeconds);
        _playing.RemoveAll(playback => !playback.IsPlaying);
    }

    internal Playback Start(AudioSource source, AudioClip clip, float time, float? oneShotVolume)
    {
        var playback = new Playback(source, clip, time, oneShotVolume);
        _playing.Add(playback);
        output?.Play(clip, time, playback.Voice);
        Started?.Invoke(playback);
        return playback;
    }
}
