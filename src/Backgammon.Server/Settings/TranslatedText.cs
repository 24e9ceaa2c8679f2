using Backgammon.Protocol;

namespace Backgammon.Server.Settings;

/// <summary>A text for players, in Persian and English.</summary>
public sealed record TranslatedText(string Fa, string En)
{
    private const string Persian = "fa";
    private const string English = "en";

    /// <summary>Persian unless the player has chosen another language.</summary>
    public string In(string languageCode) => languageCode == "" || languageCode.StartsWith(Persian, StringComparison.Ordinal) ? Fa : En;

    /// <summary>Puts the player's version under the key and both translations beside it.</summary>
    public ParamObject WriteTo(ParamObject row, string key, string languageCode)
    {
        row[key] = In(languageCode);
        row.SetTranslation(key, Persian, Fa);
        row.SetTranslation(key, English, En);
        return row;
    }
}
