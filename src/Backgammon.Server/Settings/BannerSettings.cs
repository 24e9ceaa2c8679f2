namespace Backgammon.Server.Settings;

/// <summary>A picture with two buttons. An address that starts with a slash is on this server.</summary>
/// <param name="LastsSeconds">For how long an announcement's icon stays in the menu, 0 for the whole run.</param>
public sealed record BannerSettings(
    int Id,
    TranslatedText Picture,
    TranslatedText Accept,
    TranslatedText Reject,
    string Link = "",
    string Icon = "",
    int CloseSeconds = 0,
    int LastsSeconds = 0,
    int AfterMatches = 0,
    int Situation = 0);
