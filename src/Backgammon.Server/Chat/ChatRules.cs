using Backgammon.Protocol.Chat;
using Backgammon.Server.Core;
using Backgammon.Server.Players;
using Backgammon.Server.Settings;
using Backgammon.Server.Storage;

namespace Backgammon.Server.Chat;

/// <summary>
/// Who may read and write in the public chat, and what was said lately, which outlives a restart. Both back ends go through it.
/// </summary>
public sealed class ChatRules(
    Accounts accounts, ChatModeration moderation, Scheduler scheduler, TimeProvider clock, ServerSettings settings, Database database)
{
    // A client waits out the cool-down by its own clock, and its first message may have travelled longer than its second.
    private const double CoolDownSlackSeconds = 0.5;

    private readonly Dictionary<int, TimeSpan> _lastSpoke = [];
    private readonly List<ChatLine> _recent = LoadRecent(database, accounts, settings.Chat.MaxMessages);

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
        Keep(line);
        return line;
    }

    public bool HasSpoken(int playerId) => _lastSpoke.ContainsKey(playerId);

    private bool IsCoolingDown(int playerId) =>
        _lastSpoke.TryGetValue(playerId, out var last)
        && (scheduler.Uptime - last).TotalSeconds < settings.Chat.CoolDownSeconds - CoolDownSlackSeconds;

    // Each sender as he was when he spoke: his name, face and level.
    private static List<ChatLine> LoadRecent(Database database, Accounts accounts, int count)
    {
        database.Migrate("chatHistory", """
            CREATE TABLE chat_lines (
                id INTEGER PRIMARY KEY AUTOINCREMENT, sender INTEGER NOT NULL REFERENCES accounts, name TEXT NOT NULL,
                avatar_code INTEGER NOT NULL, level INTEGER NOT NULL, text TEXT NOT NULL, time INTEGER NOT NULL)
            """);
        var newestFirst = database.Query($"SELECT * FROM chat_lines ORDER BY id DESC LIMIT {count}", row => new ChatLine(
            row.Text("text"),
            accounts.Get(row.Int("sender")) with { Name = row.Text("name"), AvatarCode = row.Int("avatar_code"), Level = row.Int("level") },
            row.Long("time")));
        newestFirst.Reverse();
        return newestFirst;
    }

    private void Keep(ChatLine line) => database.Transaction(() =>
    {
        var sender = line.Sender;
        database.Execute($"""
            INSERT INTO chat_lines (sender, name, avatar_code, level, text, time)
            VALUES ({sender.Id}, {sender.Name}, {sender.AvatarCode}, {sender.Level}, {line.Text}, {line.Time})
            """);
        database.Execute($"""
            DELETE FROM chat_lines WHERE id NOT IN (SELECT id FROM chat_lines ORDER BY id DESC LIMIT {settings.Chat.MaxMessages})
            """);
    });
}
