namespace Backgammon.Server.Core;

/// <summary>Runs work later on the server's loop, in order of due time and then of scheduling. Disposing a job cancels it.</summary>
public sealed class Scheduler(TimeProvider clock, ServerLog log)
{
    private readonly PriorityQueue<Job, (TimeSpan Due, long Order)> _jobs = new();
    private readonly long _started = clock.GetTimestamp();
    private long _scheduled;

    /// <summary>The time since the server started. Unlike the date, it never jumps.</summary>
    public TimeSpan Uptime => clock.GetElapsedTime(_started);

    internal TimeSpan UntilNextJob => _jobs.TryPeek(out _, out var next) ? next.Due - Uptime : TimeSpan.MaxValue;

    public IDisposable After(TimeSpan delay, Action work) => Enqueue(new Job(work, Period: null), delay);

    public IDisposable Every(TimeSpan period, Action work) => Enqueue(new Job(work, period), period);

    /// <summary>Jobs that these jobs schedule wait for the next call, even with no delay.</summary>
    internal void RunDue()
    {
        var (now, known) = (Uptime, _scheduled);
        while (_jobs.TryPeek(out var job, out var slot) && slot.Due <= now && slot.Order < known)
        {
            _jobs.Dequeue();
            if (job.IsCancelled)
                continue;
            log.Guard("A scheduled job", job.Work);
            if (job.Period is { } period)
                Enqueue(job, period);
        }
    }

    private Job Enqueue(Job job, TimeSpan delay)
    {
        _jobs.Enqueue(job, (delay > TimeSpan.Zero ? Uptime + delay : Uptime, _scheduled++));
        return job;
    }

    private sealed record Job(Action Work, TimeSpan? Period) : IDisposable
    {
        public bool IsCancelled { get; private set; }

        public void Dispose() => IsCancelled = true;
    }
}
