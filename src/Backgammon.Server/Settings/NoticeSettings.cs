namespace Backgammon.Server.Settings;

/// <summary>A text announcement, for players who have not yet seen one with this id or a higher one.</summary>
public sealed record NoticeSettings(
    int Id, TranslatedText Title, TranslatedText Description, TranslatedText? Button = null, string Link = "");
