namespace Backgammon.Server.Core;

/// <summary>When something happened lately, on the server's uptime: what is older than the window is forgotten.</summary>
public sealed class RecentEvents(TimeSpan window)
{
    private readonly Queue<TimeSpan> _times = [];

    public bool IsEmpty => _times.Count == 0;

    public int CountAt(TimeSpan now)
    {
        while (_times.TryPeek(out var oldest) && now - oldest >= window)
            _times.Dequeue();
        return _times.Count;
    }

    public void Add(TimeSpan now) => _times.Enqueue(now);
}
