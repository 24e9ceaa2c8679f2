namespace Backgammon.Server.Settings;

/// <summary>The terms that a new player accepts.</summary>
public sealed record AgreementSettings(bool Active, TranslatedText Title, TranslatedText Description);
