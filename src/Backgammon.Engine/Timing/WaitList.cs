/*
 * Holds tasks that finish when a polled condition turns true or throws, or when their token is
 * cancelled. Add queues a wait; each Resume tests the queued ones once and keeps those not yet
 * due.
 */
namespace Backgammon.Engine.Timing;

/// <summary>The waits of one phase. They resume in the order they began; those begun meanwhile wait for the next round.</summary>
internal sealed class WaitList
{
    private List<Wait> _waiting = [];
    private List<Wait> _resuming = [];

    public Task Add(Func<bool> isDue, CancellationToken cancellation)
    {
        var completion = new TaskCompletionSource();
        _waiting.Add(new Wait(isDue, completion, cancellation.Register(() => completion.TrySetCanceled(cancellation))));
        return completion.Task;
    }

    public void Resume()
    {
        (_resuming, _waiting) = (_waiting, _resuming);
        // The swap above means that a condition or continuation that calls Add here writes to the
        // other list, not the one being walked.
        _resuming.RemoveAll(TryFinish);
        _resuming.AddRange(_waiting);
        _waiting.Clear();
        (_resuming, _waiting) = (_waiting, _resuming);
    }

    private static bool TryFinish(Wait wait)
    {
        // A cancelled wait has already finished its task, so it is only dropped.
        if (wait.Completion.Task.IsCompleted)
            return true;
        try
        {
            if (!wait.IsDue())
                return false;
            wait.Completion.TrySetResult();
        }
        catch (Exception exception)
        {
            wait.Completion.TrySetException(exception);
        }

        wait.Cancellation.Unregister();
        return true;
    }

    private readonly record struct Wait(Func<bool> IsDue, TaskCompletionSource Completion, CancellationTokenRegistration Cancellation);
}
