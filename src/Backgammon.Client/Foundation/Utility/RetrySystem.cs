/*
 * Offers two kinds of retry loop. The overloads with an array of intervals repeat for as long as a
 * condition holds and can be cancelled during their waits. The others use one fixed interval and
 * stop at the first success; they all end in the last public overload, with Judged turning a
 * callback and its success test into one function that returns a value and a flag.
 */
using Backgammon.Engine.Core;

namespace Backgammon.Client.Foundation.Utility;

/// <summary>Runs an operation again and again, with waits on the app's clock. A callback's error ends the loop.</summary>
public static class RetrySystem
{
    /// <summary>Starts an endless loop and leaves it running: the returned task is already complete.</summary>
    public static Task Retry(
        Func<Task> retryCallback, Func<bool> retryCondition, int[] intervalInMilliSeconds, int initialDelayInMilliSeconds,
        CancellationTokenSource? cts)
    {
        Retry(retryCallback, retryCondition, intervalInMilliSeconds, initialDelayInMilliSeconds, isEndless: true, cts).Forget();
        return Task.CompletedTask;
    }

    /// <summary>Waits each interval in turn; an endless loop repeats the last. Cancellation ends the loop quietly.</summary>
    public static async Task Retry(
        Func<Task> retryCallback, Func<bool> retryCondition, int[] intervalInMilliSeconds, int initialDelayInMilliSeconds,
        bool isEndless, CancellationTokenSource? cts)
    {
        // The token goes to the waits alone, so a callback that is already running is not
        // interrupted. Without a source, the waits cannot be cancelled.
        var cancellation = cts?.Token ?? CancellationToken.None;
        try
        {
            await Delay(initialDelayInMilliSeconds, cancellation);
            for (var attempt = 0; retryCondition(); attempt++)
            {
                await retryCallback();
                // A finite loop makes one more call than there are intervals. With { 100, 200 } it
                // calls, waits 100, calls, waits 200, calls and returns.
                if (!isEndless && attempt >= intervalInMilliSeconds.Length)
                    return;
                // The index stops at the last interval. An endless loop therefore needs at least
                // one.
                await Delay(intervalInMilliSeconds[Math.Min(attempt, intervalInMilliSeconds.Length - 1)], cancellation);
            }
        }
        catch (OperationCanceledException cancelled)
        {
            Log.Info($"Retry Task is cancelled: {cancelled.Message}");
        }
    }

    /// <summary>
    /// No attempt counts as a success here, so the loop runs until the condition fails.
    /// </summary>
    public static Task Retry(
        Func<Task> retryCallback, Func<bool> retryCondition, int intervalInMilliSeconds, int initialDelayInMilliSeconds) =>
        Retry(Judged(retryCallback, () => false), retryCondition, intervalInMilliSeconds, initialDelayInMilliSeconds);

    /// <summary>
    /// The task completes in the same way after a success as after the last failure, so a caller
    /// that must know has to check for itself.
    /// </summary>
    public static Task Retry(
        Func<Task> retryCallback, Func<bool> successResultPredicate, int retryCount,
        int intervalInMilliSeconds, int initialDelayInMilliSeconds) =>
        Retry(Judged(retryCallback, successResultPredicate), retryCount, intervalInMilliSeconds, initialDelayInMilliSeconds);

    public static Task<T?> Retry<T>(
        Func<Task<T>> retryCallback, Func<T, bool> successResultPredicate, int retryCount,
        int intervalInMilliSeconds, int initialDelayInMilliSeconds) =>
        Retry(Judged(retryCallback, successResultPredicate), retryCount, intervalInMilliSeconds, initialDelayInMilliSeconds);

    /// <summary>
    /// The count is the total number of attempts, the first included: 3 allows three, while 0 or
    /// less allows none and gives the default after the initial delay. The lambda counts down this
    /// call's own copy of the parameter.
    /// </summary>
    public static Task<T?> Retry<T>(
        Func<Task<(T Value, bool Success)>> retryCallback, int retryCount, int intervalInMilliSeconds, int initialDelayInMilliSeconds) =>
        Retry(retryCallback, () => retryCount-- > 0, intervalInMilliSeconds, initialDelayInMilliSeconds);

    public static Task<T?> Retry<T>(
        Func<Task<T>> retryCallback, Func<T, bool> successResultPredicate, Func<bool> retryCondition,
        int intervalInMilliSeconds, int initialDelayInMilliSeconds) =>
        Retry(Judged(retryCallback, successResultPredicate), retryCondition, intervalInMilliSeconds, initialDelayInMilliSeconds);

    /// <summary>Yields the first successful value, or the default once the condition fails. A wait follows every failed attempt.</summary>
    public static async Task<T?> Retry<T>(
        Func<Task<(T Value, bool Success)>> retryCallback, Func<bool> retryCondition,
        int intervalInMilliSeconds, int initialDelayInMilliSeconds)
    {
        await Delay(initialDelayInMilliSeconds);
        while (retryCondition())
        {
            if (await retryCallback() is (var value, true))
                return value;
            // The last failure is followed by a wait too. With an initial delay of 50, an interval
            // of 100 and three failures, the waits add up to 350 ms before the default is
            // returned.
            await Delay(intervalInMilliSeconds);
        }

        // For a value type this is its zero value, which a successful attempt could also have
        // returned.
        return default;
    }

    private static Func<Task<(T, bool)>> Judged<T>(Func<Task<T>> attempt, Func<T, bool> succeeded) => async () =>
    {
        var value = await attempt();
        return (value, succeeded(value));
    };

    /// <summary>
    /// A plain task has no value, so null fills the place and the test takes no argument. It runs
    /// only after the attempt has finished.
    /// </summary>
    private static Func<Task<(object?, bool)>> Judged(Func<Task> attempt, Func<bool> succeeded) => async () =>
    {
        await attempt();
        return (null, succeeded());
    };

    private static Task Delay(int milliseconds, CancellationToken cancellation = default) =>
        GameApp.Current.Clock.Delay(TimeSpan.FromMilliseconds(milliseconds), cancellation);
}
