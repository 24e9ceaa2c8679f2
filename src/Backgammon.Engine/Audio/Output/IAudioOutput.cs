namespace Backgammon.Engine.Audio.Output;

/// <summary>Makes sound heard. An app without one plays silently.</summary>
public interface IAudioOutput
{
    void Play(AudioClip clip, float startTime, VoiceControl control);

    void Play(ISampleStream samples, VoiceControl control);
}
