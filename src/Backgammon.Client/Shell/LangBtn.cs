/*
 * Shows the flag for the localizer's selected locale, and shares its lookup from language to flag
 * with the rows of LangDialogue.
 */
using Backgammon.Client.Look;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Shell;

/// <summary>The flag of the selected language.</summary>
public sealed class LangBtn : Image
{
    public LangBtn() => (Width, Source) = (32, () => FlagOf(App.Localizer.SelectedLocale));

    /// <summary>
    /// Flags go by country code, so fa gives ir and en gives gb, while any other language code
    /// passes through unchanged.
    /// </summary>
    public static IPicture? FlagOf(Locale locale) => Flags.Of(locale.Culture.TwoLetterISOLanguageName switch
    {
        "fa" => "ir",
        "en" => "gb",
        var language => language,
    });
}
