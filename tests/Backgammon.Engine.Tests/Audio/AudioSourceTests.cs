/*
 * Checks sources, the audio system and the volume mixer without a sound device. Sources are read
 * through Time and IsPlaying as time is moved on, by the TestHost or by calling
 * AudioSystem.Advance directly. The mixer test needs no clock: it sets levels in decibels and
 * reads the resulting gain.
 */
using Backgammon.Engine.Audio;
using Backgammon.Testing;

namespace Backgammon.Engine.Tests.Audio;

public sealed class AudioSourceTests
{
    [Fact]
    public void PlayStateFollowsRealTimePitchAndLoop()
    {
        using var host = new TestHost();
        var clip = host.App.Audio.Clip("ding");
        var (once, fast, looping) = (Source(), Source(), Source());
        (fast.Pitch, looping.Loop, looping.Time, host.App.Clock.TimeScale) = (2, true, 0.5f, 0);
        Array.ForEach([once, fast, looping], source => source.Play());

        host.Wait(0.4);
        // After 0.4 s: once is at 0.4, fast at 0.4 * 2 = 0.8, and looping at 0.5 + 0.4 = 0.9.
        Assert.Equal([0.4, 0.8, 0.9], new[] { once, fast, looping }.Select(source => Math.Round(source.Time, 2)));
        // One more whole length takes the first two past their end and brings the looping one
        // round to 0.9 again, give or take a frame.
        host.Wait(clip.Length);
        Assert.Equal((false, false, true), (once.IsPlaying, fast.IsPlaying, looping.IsPlaying));
        Assert.Equal(0.9, looping.Time, tolerance: 0.03);

        AudioSource Source()
        {
            var source = host.App.Audio.CreateSource();
            source.Clip = clip;
            return source;
        }
    }

    [Fact]
    public void ANewClipCutsTheOldOneButNotAOneShotAndAllEndWithTheOwner()
    {
        var audio = new AudioSystem();
        using var owner = new CancellationTokenSource();
        var source = audio.CreateSource(lifetime: owner.Token);
        source.Clip = audio.Clip("ding");
        source.Play();
        source.PlayOneShot(audio.Clip("chime"));
        source.Clip = audio.Clip("hint");
        // Playing again replaces the source's own ding with hint, while the one-shot chime is a
        // separate playback and stays.
        source.Play();

        audio.Advance(0.01f);
        Assert.Equal(["chime", "hint"], audio.Playing.Select(playback => playback.Clip.Name));
        owner.Cancel();
        audio.Advance(0.01f);
        Assert.Empty(audio.Playing);
    }

    [Fact]
    public void ASnapshotAddsToTheExposedLevelAndNeverUndoesAMute()
    {
        var mixer = new AudioMixer();
        var music = mixer.AddGroup("Music", "musicVolume");
        mixer.SetFloat("musicVolume", -14);
        mixer.Apply(new AudioMixerSnapshot(new Dictionary<string, float> { ["Music"] = -6 }));
        // The levels add in decibels: -14 - 6 = -20, and 10^(-20/20) = 0.1.
        Assert.Equal(0.1, music.Gain, 4);

        mixer.SetFloat("musicVolume", -79.2f);
        mixer.Apply(AudioMixerSnapshot.Neutral);
        // By the same formula -79.2 would give about 0.0001; the gain of exactly 0 shows that so
        // low a level counts as mute.
        Assert.Equal(0, music.Gain);
        Assert.Null(mixer.GetFloat("unknown"));
    }
}
