using Backgammon.Protocol.Chat;
using Backgammon.Server.Core;
using Backgammon.Server.Players;
using Backgammon.Server.Settings;

namespace Backgammon.Server.Chat;

/// <summary>Who may read and write in the public chat, and what was said lately. Both back ends go through it.</summary>
public sealed class ChatRules(
    Accounts accounts, ChatModeration moderation, Scheduler scheduler, TimeProvider clock, ServerSettings settings)
{
    // A client waits out the cool-down by its own clock, and its first message may have travelled longer than its second.
    private const double CoolDownSlackSeconds = 0.5;

    private readonly Dictionary<int, TimeSpan> _lastSpoke = [];
    private readonly List<ChatLine> _recent = [];

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<ChatLine> Recent => _recent;

    public bool MayRead(int playerId) => accounts.Get(playerId).Level >= settings.Chat.MinLevel;

    /// <summary>Stamps and remembers a message, cleared of invisible characters. Null if it is empty or too long, or its sender is no VIP, blocked or too quick.</summary>
    public ChatLine? TryPost(int playerId, string message)
    {
        var (sender, text) = (accounts.Get(playerId), PlayerNames.Visible(message).Trim());
        if (text.Length is 0 or > ChatLimits.MaxSentLength || !sender.IsVip || IsCoolingDown(playerId) || moderation.IsBlocked(playerId))
            return null;

        var line = new ChatLine(text, sender, clock.UnixMilliseconds());
        _lastSpoke[playerId] = scheduler.Uptime;
        _recent.Add(line);
        if (_recent.Count > settings.Chat.MaxMessages)
            _recent.RemoveAt(0);
        return line;
    }

    public bool HasSpoken(int playerId) => _lastSpoke.ContainsKey(playerId);

    private bool IsCoolingDown(int playerId) =>
        _lastSpoke.TryGetValue(playerId, out var last)
        && (scheduler.Uptime - last).TotalSeconds < settings.Chat.CoolDownSeconds - CoolDownSlackSeconds;
}
