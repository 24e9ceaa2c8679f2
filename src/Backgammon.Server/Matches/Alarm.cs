using Backgammon.Server.Core;

namespace Backgammon.Server.Matches;

/// <summary>A timer with at most one job pending: setting it again replaces the job.</summary>
internal sealed class Alarm(Scheduler scheduler)
{
    private IDisposable? _job;

    public bool IsSet => _job is not null;

    public void Set(TimeSpan delay, Action ring)
    {
        Clear();
        _job = scheduler.After(delay, () =>
        {
            _job = null;
            ring();
        });
    }

    public void Clear()
    {
        _job?.Dispose();
        _job = null;
    }
}
