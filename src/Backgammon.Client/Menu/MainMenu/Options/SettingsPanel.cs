/*
 * Builds the settings dialog: two sound toggles, a language choice, and buttons that lead on to
 * further dialogs. A toggle stores its value in the preferences and then has ApplySwitches read
 * them back into the sound manager. A language picked on the tabs goes through ChangeLanguage,
 * first to the local localization and then to the server. The other dialogs are taken from the App
 * and opened through the scene manager.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Network.Requests;
using Backgammon.Client.Shell;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Storage;
using Backgammon.Engine.Typography;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Menu.MainMenu.Options;

/// <summary>The sound switches, the language, the player's id and the ways to a new name and to the recovery code.</summary>
public sealed class SettingsPanel(
    ILanguageApi languageApi, LocalizationManager localization, PlayerProfile profile, IPreferences preferences, BaseSoundManager sounds,
    CustomSceneManager scenes) : DialogueView(Texts.Settings.Title)
{
    protected override float WindowWidth => 560;

    private IReadOnlyList<Locale> Locales => App.Localizer.AvailableLocales;

    public void ChangeLanguage(string langCode)
    {
        // The local change comes first and does not wait for the server: the request below is
        // started and forgotten, so its outcome does not reach this method.
        localization.ChangeLanguage(langCode, isPlayer: true);
        languageApi.SetLanguage(langCode).Forget();
    }

    /// <summary>
    /// The tabs, their callback and the preselected index go by positions in Locales, so the three
    /// must keep the same order. IndexOf gives -1 if the selected locale is not in the list.
    /// </summary>
    protected override Node Build() => new Column(12)
    {
        Entry(Icons.Music, Texts.Settings.Music, Switch(PrefKeys.MusicToggle)),
        Entry(Icons.Volume2, Texts.Settings.Sound, Switch(PrefKeys.SfxToggle)),
        Entry(Icons.Languages, Texts.Language.Title, new Row(12)
        {
            new Tabs(
                Locales.Select(locale => (Text)Texts.Language.OwnName.With().In(locale)),
                index => ChangeLanguage(Locales[index].Code),
                Locales.ToList().IndexOf(App.Localizer.SelectedLocale)).Sized(220, 44).Unmirrored(),
            new Pressable(OpenWithBackSound<LangDialogue>) { new LangBtn() },
        }),
        new Row(12)
        {
            Button.Secondary(Texts.Settings.ChangeName, OpenWithBackSound<ChangeNameDialog>).WithIcon(Icons.Pencil),
            Button.Secondary(Texts.Settings.RecoveryCode, Open<RecoveryCodeDialog>).WithIcon(Icons.KeyRound),
        }.Spaced(new Insets(Top: 4)),
        new Row(12)
        {
            new Label(Texts.Profile.ID.With(profile.PlayerId), TextStyles.Muted).Growing(),
            App.Create<ShareLogFile>(),
        },
    };

    protected override void OnEnable()
    {
        base.OnEnable();
        Log.Info($"{new string('>', 29)} {scenes}");
    }

    protected override void Dismiss()
    {
        scenes.Flush();
        base.Dismiss();
    }

    private static Well Entry(Glyph icon, Text caption, Node control) => new Well
    {
        new Row(12) { new Icon(icon, color: Palette.Gold), new Label(caption, TextStyles.Strong with { Size = 18 }).Growing(), control },
    }.Sized(null, 64);

    /// <summary>
    /// The toggle's initial state is read once, when the panel is built; after that the stored
    /// value follows the toggle.
    /// </summary>
    private Toggle Switch(string key) => new(preferences.IsOn(key), isOn =>
    {
        sounds.PlaySimpleClickSound();
        // Must come before ApplySwitches, which takes its values from the preferences and would
        // otherwise apply the old state.
        preferences.SetOn(key, isOn);
        sounds.ApplySwitches(preferences);
    })
    { Name = key };

    private void Open<TDialog>() where TDialog : Modal
    {
        sounds.PlaySimpleClickSound();
        scenes.OpenDialog(App.Get<TDialog>());
    }

    /// <summary>
    /// Differs from Open just in the sound it plays.
    /// </summary>
    private void OpenWithBackSound<TDialog>() where TDialog : Modal
    {
        sounds.PlaySimpleBackSound();
        scenes.OpenDialog(App.Get<TDialog>());
    }
}
