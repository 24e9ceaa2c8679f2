namespace Backgammon.Server.Settings;

/// <summary>A pack of emojis, numbered from 0, that is rented for a while.</summary>
public sealed record EmojiPack(int Id, string Name, int Price, int RentalSeconds, int Count);
