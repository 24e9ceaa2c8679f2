using Backgammon.Engine.Audio.Output;

namespace Backgammon.Engine.Audio;

/// <summary>One playing of a clip, as the game sees it.</summary>
public sealed class Playback
{
    private readonly float? _oneShotVolume;

    internal Playback(AudioSource source, AudioClip clip, float time, float? oneShotVolume)
    {
        (Source, Clip, Time, _oneShotVolume) = (source, clip, time, oneShotVolume);
        UpdateVoice();
    }

    public AudioSource Source { get; }

    public AudioClip Clip { get; }

    public float Time { get; private set; }

    public bool IsPlaying { get; private set; } = true;

    /// <summary>The amplitude factor after the source and its mixer group: 0 is silence.</summary>
    public float Gain => Source.Mute ? 0 : Source.Volume * (_oneShotVolume ?? 1) * (Source.Group?.Gain ?? 1);

    internal VoiceControl Voice { get; } = new();

    internal void Advance(float seconds)
    {
        if (!Source.IsAlive)
            Stop();

        UpdateVoice();
        Time += seconds * Source.Pitch;
        if (Time < Clip.Length)
            return;

        // The voice is left to run out by itself, as the device lags a little behind the frame clock.
        if (Voice.Loop)
            Time %= Clip.Length;
        else
            IsPlaying = false;
    }

    internal void Stop()
    {
        IsPlaying = false;
        Voice.IsStopped = true;
    }

    private void UpdateVoice() => (Voice.Gain, Voice.Pitch, Voice.Loop) = (Gain, Source.Pitch, Source.Loop && _oneShotVolume is null);
}
