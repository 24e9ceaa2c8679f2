using Backgammon.Engine.Storage;

namespace Backgammon.Client.Foundation.Settings;

/// <summary>Preferences that are on or off.</summary>
public static class PreferenceSwitches
{
    extension(IPreferences preferences)
    {
        public bool IsOn(string key) => preferences.GetInt(key) == 1;

        public void SetOn(string key, bool on = true) => preferences.SetInt(key, on ? 1 : 0);

        /// <summary>Music, effects and reminders are on until the player says otherwise.</summary>
        public void StoreDefaultSwitches()
        {
            foreach (var key in new[] { PrefKeys.MusicToggle, PrefKeys.LocalNotifToggle, PrefKeys.SfxToggle })
            {
                if (!preferences.HasKey(key))
                    preferences.SetOn(key);
            }
        }
    }
}
