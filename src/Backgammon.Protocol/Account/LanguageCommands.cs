namespace Backgammon.Protocol.Account;

/// <summary>The JSON requests for the player's language.</summary>
public static class LanguageCommands
{
    public const string Extension = "language";
    public const string GetLanguage = "GetLanguage";
    public const string SetLanguage = "SetLanguage";
}
