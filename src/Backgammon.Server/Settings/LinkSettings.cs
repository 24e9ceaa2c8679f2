namespace Backgammon.Server.Settings;

/// <summary>Addresses that the client opens. One that starts with a slash is on this server.</summary>
public sealed record LinkSettings(string Store, string Channel, string Support, TranslatedText Tutorial);
