namespace Backgammon.Client.Match.Chat.Lock;

/// <summary>Whether a pack is locked and what it costs; for a rented one, how long it stays open.</summary>
public readonly record struct LockPanelModel(bool IsLock, int Cost, bool IsEmojiPanel, TimeSpan? TimeLeft = null, TimeSpan Term = default);
