namespace Backgammon.Server.Core;

/// <summary>
/// Work too slow for the loop, such as a password's hash: it runs on a few threads of its own, and what follows it runs back on the
/// loop, in the order in which the work was started.
/// </summary>
public sealed class SlowWork(ServerOptions options, ServerLog log)
{
    // Few enough that a flood of hashes leaves the network's threads and the loop their processors.
    private const int Workers = 2;

    private readonly TaskFactory _workers =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Workers).ConcurrentScheduler);

    private readonly Queue<(Task Work, Action Then)> _started = [];

    /// <param name="work">Runs on another thread: it may touch nothing of the server's.</param>
    /// <param name="then">Runs on the loop with the work's result.</param>
    public void Start<T>(Func<T> work, Action<T> then)
    {
        var task = _workers.StartNew(work);
        _ = task.ContinueWith(_ => options.Wake(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        _started.Enqueue((task, () => then(task.GetAwaiter().GetResult())));
    }

    /// <summary>Work has started that the next turn of the loop waits for.</summary>
    internal bool IsAwaited => options.WaitsForSlowWork && _started.Count > 0;

    /// <summary>Runs what follows each piece of work that is done, oldest first, and stops at the first that is not.</summary>
    /// <returns>True if anything ran.</returns>
    internal bool HandBack()
    {
        if (options.WaitsForSlowWork)
            SpinWait.SpinUntil(() => _started.All(entry => entry.Work.IsCompleted));
        var handed = false;
        while (_started.TryPeek(out var next) && next.Work.IsCompleted)
        {
            _started.Dequeue();
            log.Guard("Slow work", next.Then);
            handed = true;
        }
        return handed;
    }
}
