using Backgammon.Engine.Audio;

namespace Backgammon.Client.Match.State.Assets;

/// <summary>Plays the match's sounds. Muted effects are skipped; muted music still runs, and its player silences the source.</summary>
public sealed class NormalAudioEvent : AudioEvent
{
    private readonly HashSet<AudioType> _muted = [];

    public bool IsMuted(AudioType type) => _muted.Contains(type);

    public void SetMute(AudioType type, bool state)
    {
        if (state)
            _muted.Add(type);
        else
            _muted.Remove(type);
    }

    public override void Play(AudioSource source, AudioClip? clip, AudioType type, float startTime = 0)
    {
        if (type == AudioType.Effect && IsMuted(type))
            return;
        source.Stop();
        (source.Clip, source.Time) = (clip, startTime);
        source.Play();
    }

    public override void Stop(AudioSource source) => source.Stop();
}
