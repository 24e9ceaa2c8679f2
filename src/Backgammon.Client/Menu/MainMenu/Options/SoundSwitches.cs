/*
 * Reads the two stored switches and mutes or unmutes effects and music to match, each
 * independently of the other. SettingsPanel calls it after storing a toggle, since it sees nothing
 * but stored values.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Engine.Storage;

namespace Backgammon.Client.Menu.MainMenu.Options;

/// <summary>Makes the sound follow the player's two stored switches.</summary>
internal static class SoundSwitches
{
    public static void ApplySwitches(this BaseSoundManager sounds, IPreferences preferences)
    {
        if (preferences.IsOn(PrefKeys.SfxToggle))
            sounds.UnMuteSFX();
        else
            sounds.MuteSFX();

        if (preferences.IsOn(PrefKeys.MusicToggle))
            sounds.UnMuteMusic();
        else
            sounds.MuteMusic();
    }
}
