using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Screen;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Engine.Core;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Storage;

namespace Backgammon.Client.Match.Hud.Settings;

/// <summary>Stores and announces the sound switches, turns the screen, and asks before the player leaves.</summary>
public sealed class SettingsPresenter(
    ISettingsView view, NormalAudioEvent audioEvent, SignalBus signals, IPreferences preferences, IWindow window, GameLayers layers)
{
    private ExitPanelView? _exitPanel;

    private AudioSettings Settings => new(IsMuted(PrefKeys.MusicToggle), IsMuted(PrefKeys.SfxToggle));

    public void Enable(Lifetime lifetime)
    {
        lifetime.Listen<Action<ScreenManager.ScreenType>>(
            h => ScreenManager.OnResolutionChanged += h,
            h => ScreenManager.OnResolutionChanged -= h,
            _ => signals.Fire(new ScreenSettings()));
        signals.Subscribe<PieceOut>(lifetime, _ => view.SetRotateButtonInteractable(false));
        Apply();
    }

    // The menus' mixers follow too, or the menu would play after the match what the player switched off in it.
    public void OnMuteMusicClicked()
    {
        if (Flip(PrefKeys.MusicToggle))
            BaseSoundManager.Instance?.UnMuteMusic();
        else
            BaseSoundManager.Instance?.MuteMusic();
    }

    public void OnSoundEffectClicked()
    {
        if (Flip(PrefKeys.SfxToggle))
            BaseSoundManager.Instance?.UnMuteSFX();
        else
            BaseSoundManager.Instance?.MuteSFX();
    }

    public void RotateScreenOrientation()
    {
        view.SetRotateButtonInteractable(false);
        var portrait = !ScreenManager.IsScreenOrientationPortrait;
        var resizes = window.Orientation != (portrait ? ScreenOrientation.Portrait : ScreenOrientation.Landscape);
        window.TurnMatch(portrait);

        // A window that already has the shape reports no change of size, and the match would stay as it was, its button dead.
        if (!resizes)
            signals.Fire(new ScreenSettings());
    }

    public void OnExitClicked()
    {
        if (_exitPanel is { IsOpen: true })
            _exitPanel.Exit();
        else
            layers.Panels.Add(_exitPanel = layers.Panels.App.Create<ExitPanelView>());
    }

    private bool IsMuted(string key) => preferences.GetInt(key, 1) == 0;

    /// <summary>Returns whether the switch is now on.</summary>
    private bool Flip(string key)
    {
        preferences.SetOn(key, IsMuted(key));
        signals.Fire(Settings);
        Apply();
        return !IsMuted(key);
    }

    private void Apply()
    {
        audioEvent.SetMute(AudioEvent.AudioType.Music, Settings.MusicState);
        audioEvent.SetMute(AudioEvent.AudioType.Effect, Settings.SoundEffectState);
        view.UpdateView(Settings);
    }
}
