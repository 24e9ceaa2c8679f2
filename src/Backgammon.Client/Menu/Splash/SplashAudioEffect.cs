/*
 * Plays clips by name through one audio source that is tied to the given lifetime. The mute switch
 * is read once, on creation, so a later change of the preference does not affect this object.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Engine.Audio;
using Backgammon.Engine.Core;
using Backgammon.Engine.Storage;

namespace Backgammon.Client.Menu.Splash;

/// <summary>The three sounds of the logo animation, unless effects are switched off.</summary>
public sealed class SplashAudioEffect(AudioSystem audio, IPreferences preferences, Lifetime lifetime)
{
    private readonly AudioSource _source = audio.CreateSource(lifetime: lifetime.Token);
    /// <summary>
    /// A missing preference counts as 1, so only a stored 0 mutes.
    /// </summary>
    private readonly bool _isSfxSoundMute = preferences.GetInt(PrefKeys.SfxToggle, fallback: 1) == 0;

    public void PlayDiceEffect() => Play("splashDice");

    public void PlayCrownEffect() => Play("splashCrown");

    public void PlaySplashEffect() => Play("splash");

    private void Play(string clip)
    {
        if (!_isSfxSoundMute)
            _source.PlayOneShot(audio.Clip(clip));
    }
}
