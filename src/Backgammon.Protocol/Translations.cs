namespace Backgammon.Protocol;

/// <summary>Server texts travel with their translations beside them ("message", "message_fa", "message_en"), so they follow a language switch.</summary>
public static class Translations
{
    public static void SetTranslation(this ParamObject row, string key, string languageCode, string text) =>
        row[KeyOf(key, languageCode)] = text;

    /// <summary>The text in that language, or else the one that the server chose.</summary>
    public static string GetTranslation(this ParamObject row, string key, string languageCode) =>
        row.GetString(KeyOf(key, languageCode)) ?? row.GetText(key);

    private static string KeyOf(string key, string languageCode) => $"{key}_{languageCode}";
}
