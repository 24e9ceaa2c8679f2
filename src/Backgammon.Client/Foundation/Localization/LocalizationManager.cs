using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Foundation.Utility.Instances;
using Backgammon.Engine.Core;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Storage;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Foundation.Localization;

/// <summary>Owns the language: the player's stored choice, or else the one that the time zone suggests.</summary>
public sealed class LocalizationManager(IPreferences preferences, IDevice device) : PersistentSingleton<LocalizationManager>
{
    private const string ToastTable = "Toast";

    private static readonly TimeSpan[] PersianOffsets = [new(3, 30, 0), new(4, 30, 0)];

    /// <summary>The bare words of an entry in the selected language, for text that leaves the game.</summary>
    public static string GetDynamicString(TextKey stringRef, params Text[] parameters) =>
        stringRef.With(parameters).In(GameApp.Current.Localizer.SelectedLocale);

    public static void UpdateDynamicText(TextNode textField, TextKey stringRef, params Text[] parameters) =>
        textField.Text = stringRef.With(parameters);

    public static void ShowLocalizedToast(TextKey entry, params Text[] parameters) => ToastHelper.ShowToast(entry.With(parameters));

    /// <summary>For an entry of the "Toast" table whose name is known only at run time.</summary>
    public static void ShowLocalizedToast(string entry, params Text[] parameters) =>
        ShowLocalizedToast(new TextKey(ToastTable, entry), parameters);

    public string GetCurrentLanguageCode() => App.Localizer.SelectedLocale.Code;

    /// <summary>Selects the locale to start in, and returns the player's stored code, which is empty if he has never chosen.</summary>
    public string GetDefaultLocaleCode()
    {
        var stored = preferences.GetString(PrefKeys.PlayerLanguageCode);
        Select(stored.Length == 0 ? GetLocaleBasedOnTimeZone() : GetLocaleBasedOnCode(stored));
        return stored;
    }

    public Locale? GetLocaleBasedOnTimeZone() =>
        GetLocaleBasedOnCode(IsInternationalTimeZone() ? Locale.English.Code : Locale.Persian.Code);

    public Locale? GetLocaleBasedOnCode(string code) =>
        App.Localizer.AvailableLocales.FirstOrDefault(locale => locale.Code.Contains(code, StringComparison.Ordinal));

    public bool IsInternationalTimeZone() => !PersianOffsets.Contains(device.TimeZone.GetUtcOffset(App.Clock.UtcNow));

    /// <summary>Only the player's own choice is read back at the next start.</summary>
    public void ChangeLanguage(string langCode, bool isPlayer)
    {
        if (GetCurrentLanguageCode() == langCode)
            return;

        Select(App.Localizer.AvailableLocales.LastOrDefault(locale => locale.Code == langCode));
        preferences.SetString(isPlayer ? PrefKeys.PlayerLanguageCode : PrefKeys.ServerLanguageCode, langCode);
    }

    protected override void OnEnable() => GetDefaultLocaleCode();

    private void Select(Locale? locale) => App.Localizer.SelectedLocale = locale ?? App.Localizer.SelectedLocale;
}
