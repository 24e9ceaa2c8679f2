namespace Backgammon.Engine.Audio.Output;

/// <summary>Makes sound heard. An app without one plays silently.</summary>
public interface IAudioOutput
{
    void Play(AudioClip clip, float startTime, VoiceControl control);

    /// <summary>The stream is opened, read and disposed on the mixing thread. Null stands for no sound.</summary>
    void Play(Func<ISampleStream?> open, VoiceControl control);
}
