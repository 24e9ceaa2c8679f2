namespace Backgammon.Protocol;

/// <summary>A server text travels with its translations ("message", "message_fa", "message_en"), so it follows a language switch.</summary>
public static class Translations
{
    public static void SetTranslation(this ParamObject row, string key, string languageCode, string text) =>
        row[KeyOf(key, languageCode)] = text;

    /// <summary>The text in that language, or else the one that the server chose.</summary>
    public static string GetTranslation(this ParamObject row, string key, string languageCode) =>
        row.GetString(KeyOf(key, languageCode)) ?? row.GetText(key);

    // A code's first two letters name the language: "fa-IR" is "fa".
    private static string KeyOf(string key, string languageCode) => $"{key}_{languageCode[..Math.Min(2, languageCode.Length)]}";
}
