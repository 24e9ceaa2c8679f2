/*
 * Covers BaseSoundManager: the background playlist, its fades, the limit on effects, and muting
 * through the mixers. Tests call the manager as the client would, advance the host's time, and
 * then look at the audio engine's Playing list, source volumes or mixer values. Volumes are
 * checked as ranges because they are sampled in the middle of a fade. Started is used where a clip
 * that has already ended must still be counted.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Testing.Platform;

namespace Backgammon.Client.Tests.Foundation;

public sealed class SoundTests
{
    [Fact]
    public void ThePlaylistPlaysInOrderAndFadesBeforeEachEnd()
    {
        using var host = FoundationHost.Start();
        var (audio, heard) = (host.App.Audio, new List<string>());
        audio.Started += playback => heard.Add(playback.Clip.Name);
        host.Get<BaseSoundManager>().PlayRandomBGMusic();
        // The loop follows this one source through all the clips, so it relies on the playlist
        // reusing it.
        var source = audio.Playing.Single().Source;

        for (var clip = 1; clip <= 3; clip++)
        {
            Assert.InRange(source.Volume, 0, 0.2);
            // At 3.1 seconds before the end the clip is still at full volume; 0.3 seconds later,
            // with 2.8 left, the fade must be under way.
            host.WaitUntil(() => source.Time > source.Clip!.Length - 3.1, seconds: 600);
            Assert.InRange(source.Volume, 0.98, 1);
            host.Wait(0.3);
            Assert.InRange(source.Volume, 0.1, 0.6);
            host.WaitUntil(() => heard.Count > clip, seconds: 1);
        }

        // The first clip may be any of the three, so the last characters of the four names heard
        // read 1231, 2312 or 3123. Each is found in 123123, while a wrong order such as 1321 is
        // not.
        Assert.Contains(string.Concat(heard.Select(name => name[^1])), "123123");
    }

    [Fact]
    public void StoppingDuringACrossFadeStopsForGood()
    {
        using var host = FoundationHost.Start();
        var sounds = host.Get<BaseSoundManager>();
        sounds.PlayRandomBGMusic();
        host.Wait(2);
        sounds.ChangeBGMusic();
        // A tenth of a second leaves the cross-fade unfinished, so the stop has to end both the
        // old and the new clip, and nothing may start later.
        host.Wait(0.1);
        sounds.StopBGMusic();
        host.Wait(3);
        Assert.Empty(host.App.Audio.Playing);
    }

    [Fact]
    public void TheSearchMusicHoldsOffThePlaylistUntilItIsStopped()
    {
        using var host = FoundationHost.Start();
        var sounds = host.Get<BaseSoundManager>();
        sounds.PlayFindMatchMusic();
        sounds.PlayRandomBGMusic();
        host.Wait(1);
        // Single also proves that the playlist did not start alongside the search music.
        Assert.Equal("music/findMatch", host.App.Audio.Playing.Single().Clip.Name);

        sounds.StopBGMusic();
        sounds.PlayRandomBGMusic();
        host.Wait(3);
        Assert.StartsWith("music/menu", host.App.Audio.Playing.Single().Clip.Name, StringComparison.Ordinal);
    }

    [Fact]
    public void RaisingTheMusicAfterASpinnerLetsTheDuckFinishFirst()
    {
        using var host = FoundationHost.Start();
        var sounds = host.Get<BaseSoundManager>();
        sounds.PlayRandomBGMusic();
        host.Wait(2);
        var source = host.App.Audio.Playing.Single().Source;
        sounds.DecreaseBGVolumeForSpinner();
        // The raise comes 0.05 seconds into the lowering. The source is still quiet 0.7 seconds
        // later, so the raise waited its turn instead of cancelling the duck.
        host.Wait(0.05);
        sounds.IncreaseBGVolumeForSpinner();
        host.Wait(0.7);
        Assert.InRange(source.Volume, 0, 0.2);
        host.Wait(2);
        Assert.InRange(source.Volume, 0.99, 1);
    }

    [Fact]
    public void AThirdEffectCutsTheOldestOff()
    {
        using var host = FoundationHost.Start();
        var sounds = host.Get<BaseSoundManager>();
        sounds.PlayCoinMassSound();
        sounds.PlayVsSound();
        sounds.PlayWhooshSound();
        host.Step();
        // Two effects may sound together; the coin sound, started first, gives way to the third.
        Assert.Equal(["vs", "whoosh"], host.App.Audio.Playing.Select(playback => playback.Clip.Name));
    }

    [Fact]
    public void EveryPlayOperationHasItsClip()
    {
        using var host = FoundationHost.Start();
        var started = 0;
        host.App.Audio.Started += _ => started++;
        // The pattern picks public methods whose names begin with P and end with d, such as
        // PlayVsSound, so a new one is covered without a change here. PlayRandomBGMusic ends in c
        // and is left out.
        foreach (var play in typeof(BaseSoundManager).GetMethods().Where(method => method.Name is ['P', .., 'd']))
        {
            // Reset for each method, or a clip from an earlier one would hide a silent operation.
            started = 0;
            play.Invoke(host.Get<BaseSoundManager>(), [.. play.GetParameters().Select(_ => (object)(-1))]);
            Assert.True(started > 0, play.Name);
        }
    }

    [Fact]
    public void MutedEffectsFadeOutAtStartAndTheLastRequestWins()
    {
        var platform = new TestPlatform();
        // Both switches are set before the host starts, because the test is about the state found
        // at startup.
        platform.Preferences.SetOn(PrefKeys.MusicToggle, false);
        platform.Preferences.SetOn(PrefKeys.SfxToggle, false);
        using var host = FoundationHost.Start(platform: platform);
        var sounds = host.Get<BaseSoundManager>();
        sounds.PlayRandomBGMusic();
        sounds.PlayCoinMassSound();
        sounds.PlayGetCoinSound();
        host.Step();
        // The music was started first, so it is the first entry and is silent at once. The effects
        // after it are still loud, as their mute fades in over time.
        Assert.Equal(0, host.App.Audio.Playing.First().Source.Group!.Gain);
        Assert.All(host.App.Audio.Playing.Skip(1), playback => Assert.InRange(playback.Source.Group!.Gain, 0.5f, 1));
        host.Wait(3);
        Assert.All([sounds.Mixer, sounds.TarnwickMixer], mixer => Assert.InRange(mixer.GetFloat(BaseSoundManager.SfxVolume)!.Value, -80, -79));

        sounds.UnMuteSFX();
        sounds.UnMuteMusic();
        // The mute follows 0.2 seconds after the unmute, so a leftover unmute fade would show in
        // the effects volume after the long wait. Music stays unmuted and settles at a different
        // level on each mixer.
        host.Wait(0.2);
        sounds.MuteSFX();
        host.Wait(6);
        Assert.InRange(sounds.Mixer.GetFloat(BaseSoundManager.SfxVolume)!.Value, -80, -79);
        Assert.Equal(-2, sounds.Mixer.GetFloat(BaseSoundManager.MusicVolume)!.Value, 0.01);
        Assert.Equal(-3, sounds.TarnwickMixer.GetFloat(BaseSoundManager.MusicVolume)!.Value, 0.01);
    }
}
