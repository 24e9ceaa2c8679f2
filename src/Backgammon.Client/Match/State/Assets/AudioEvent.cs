using Backgammon.Engine.Audio;

namespace Backgammon.Client.Match.State.Assets;

/// <summary>A way of playing a clip on a source.</summary>
public abstract class AudioEvent
{
    public enum AudioType
    {
        Music = 0,
        Effect = 1,
    }

    public abstract void Play(AudioSource source, AudioClip? clip, AudioType type, float startTime = 0);

    public abstract void Stop(AudioSource source);
}
