namespace Backgammon.Server.Connections;

/// <summary>The sessions in the game zone, at most one for each player.</summary>
public sealed class OnlinePlayers
{
    private readonly Dictionary<int, Session> _sessions = [];

    public IReadOnlyCollection<Session> All => _sessions.Values;

    /// <summary>The player's current session. Keep ids rather than sessions: every reconnect makes a new one.</summary>
    public Session? Find(int playerId) => _sessions.GetValueOrDefault(playerId);

    internal void Add(Session session) => _sessions.Add(session.PlayerId, session);

    internal void Remove(Session session) => _sessions.Remove(session.PlayerId);
}
