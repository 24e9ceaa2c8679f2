/*
 * Builds the two mixers, their sources and the faders, and controls music and muting for the
 * menus. Both mixers have an effects group and a music group, and each switch drives one fader per
 * mixer so that they change together. The constructor only wires things up; OnEnable then silences
 * the music and applies the stored switches. MenuMusic handles the playlist, while the Tarnwick
 * track has a source of its own.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Foundation.Utility.Instances;
using Backgammon.Engine.Audio;
using Backgammon.Engine.Core;
using Backgammon.Engine.Storage;

namespace Backgammon.Client.Foundation.Audio;

/// <summary>Owns the menus' sound: two mixers with their effect pools, the music, and the fades behind the two switches.</summary>
public sealed partial class BaseSoundManager : PersistentSingleton<BaseSoundManager>
{
    /// <summary>
    /// Both mixers expose their volumes under these names, which CreateMixer registers and the
    /// faders look up. The two must agree.
    /// </summary>
    public const string MusicVolume = "mainMusicVolume";
    public const string SfxVolume = "mainSfxVolume";

    private const string SfxGroup = "Sfx";
    private const string MusicGroup = "BgMusic";
    private const float LerpSpeed = 3;
    /// <summary>
    /// Music fades out at a lower speed than the LerpSpeed with which it returns.
    /// </summary>
    private const float MusicMuteSpeed = 1;
    private const float SfxUnmutedThreshold = -1;
    private const float MusicLevel = -2;
    private const float TarnwickMusicLevel = -3;

    private readonly AudioSystem _audio;
    private readonly IPreferences _preferences;
    private readonly SourcePool _sfx;
    private readonly SourcePool _tarnwickSfx;
    private readonly AudioSource _tarnwickSingle;
    private readonly AudioSource _tarnwickMusic;
    private readonly MenuMusic _music;
    private readonly List<MuteFader> _sfxFaders;
    private readonly List<MuteFader> _musicFaders;

    public BaseSoundManager(AudioSystem audio, IPreferences preferences)
    {
        (_audio, _preferences) = (audio, preferences);
        // Source reads _audio, so the assignment above must come first. The mixers already exist
        // here, because property initializers run before the constructor's body.
        _sfx = new SourcePool(2, () => Source(Mixer, SfxGroup));
        _tarnwickSfx = new SourcePool(3, () => Source(TarnwickMixer, SfxGroup));
        _tarnwickSingle = Source(TarnwickMixer, SfxGroup);
        _tarnwickMusic = Source(TarnwickMixer, MusicGroup);
        _music = new MenuMusic(audio, Source(Mixer, MusicGroup), App.Random, Lifetime);
        _sfxFaders = [new(Mixer, SfxVolume, Lifetime), new(TarnwickMixer, SfxVolume, Lifetime)];
        // The order, main mixer and then Tarnwick, must match the list of levels in UnMuteMusic.
        _musicFaders = [new(Mixer, MusicVolume, Lifetime), new(TarnwickMixer, MusicVolume, Lifetime)];
    }

    public AudioMixer Mixer { get; } = CreateMixer();
    public AudioMixer TarnwickMixer { get; } = CreateMixer();

    public void MuteSFX() => _sfxFaders.ForEach(fader => fader.Mute(LerpSpeed));

    public void UnMuteSFX() => _sfxFaders.ForEach(fader => fader.Start(0, SfxUnmutedThreshold, LerpSpeed));

    public void MuteMusic() => _musicFaders.ForEach(fader => fader.Mute(MusicMuteSpeed));

    public void UnMuteMusic()
    {
        // Pairs the faders with their levels by position: the main mixer gets -2 and the Tarnwick
        // mixer -3. Zip stops at the shorter list, so a third fader without a level would never be
        // started.
        foreach (var (fader, level) in _musicFaders.Zip([MusicLevel, TarnwickMusicLevel]))
            fader.Start(level, level, LerpSpeed);
    }

    /// <summary>Starts the playlist at a random clip, unless music is playing.</summary>
    public void PlayRandomBGMusic() => _music.PlayRandom();

    public void ChangeBGMusic() => _music.Change();

    public void StopBGMusic() => _music.Stop();

    public void PlayFindMatchMusic() => _music.PlayFindMatch();

    public void DecreaseBGVolumeForSpinner() => _music.Duck();

    /// <summary>
    /// Returns before the volume is back up, as the task is not awaited.
    /// </summary>
    public void IncreaseBGVolumeForSpinner() => _music.Unduck().Forget();

    /// <summary>
    /// Runs on its own source beside the playlist, so StopBGMusic does not end it;
    /// StopTarnwickMusicSound does.
    /// </summary>
    public void PlayStartTarnwickMusicSound()
    {
        _tarnwickMusic.Loop = true;
        Play(_tarnwickMusic, "music/back_1");
    }

    public void StopTarnwickMusicSound() => _tarnwickMusic.Stop();

    // The loading snapshot holds the music at silence and leaves the effects at full level; the switches then fade from there.
    protected override void OnEnable()
    {
        // Has to come before the switches are read below, so that a first run finds values for
        // them.
        _preferences.StoreDefaultSwitches();
        // Sets the music to silence in one step, so that UnMuteMusic fades in from there instead
        // of starting at full level.
        _musicFaders.ForEach(fader => fader.MuteAtOnce());
        if (_preferences.IsOn(PrefKeys.SfxToggle))
            UnMuteSFX();
        else
            MuteSFX();
        if (_preferences.IsOn(PrefKeys.MusicToggle))
            UnMuteMusic();
        else
            MuteMusic();
    }

    /// <summary>
    /// Static, because the property initializers call it before the instance is complete. Each call
    /// gives a separate mixer, so equal group names do not clash.
    /// </summary>
    private static AudioMixer CreateMixer()
    {
        var mixer = new AudioMixer();
        mixer.AddGroup(SfxGroup, SfxVolume);
        mixer.AddGroup(MusicGroup, MusicVolume);
        return mixer;
    }

    /// <summary>
    /// The group must be one that CreateMixer added. The token ties the source to the manager's
    /// lifetime.
    /// </summary>
    private AudioSource Source(AudioMixer mixer, string group) => _audio.CreateSource(mixer[group], Lifetime.Token);
}
