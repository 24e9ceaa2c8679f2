namespace Backgammon.Server.Settings;

/// <summary>A pack of ready-made match chat messages, numbered from 1 in this order.</summary>
public sealed record CannedMessagePack(int Id, string Name, int Price, IReadOnlyList<TranslatedText> Messages);
