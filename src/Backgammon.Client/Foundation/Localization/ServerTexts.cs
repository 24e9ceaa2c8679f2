using Backgammon.Engine.Localization;
using Backgammon.Protocol;

namespace Backgammon.Client.Foundation.Localization;

/// <summary>Texts that the server sends together with their translations.</summary>
public static class ServerTexts
{
    /// <summary>The text under the key, following the selected language and drawn literally.</summary>
    public static Text GetTranslatedText(this ParamObject row, string key) =>
        Text.Translated(locale => row.GetTranslation(key, locale.Code));
}
