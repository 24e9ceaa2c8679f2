namespace Backgammon.Protocol.Account;

/// <summary>The JSON requests for the player's language.</summary>
public static class LanguageCommands
{
    public const string ExtCmd = "language";
    public const string GetLanguageCmd = "GetLanguage";
    public const string SetLanguageCmd = "SetLanguage";
}
