/*
 * Alternates between queued calls and the server's Tick on one dedicated thread, so the server's
 * state needs no locks. Other threads reach it only through the queue, and the loop disposes the
 * server itself when it is told to stop.
 */
using System.Collections.Concurrent;

namespace Backgammon.Server.Hosting;

/// <summary>Runs a server on a thread of its own, resting until a job is due or the network wakes it.</summary>
internal sealed class ServerLoop : IAsyncDisposable
{
    private static readonly TimeSpan ShortestRest = TimeSpan.FromMilliseconds(1);
    private static readonly TimeSpan LongestRest = TimeSpan.FromSeconds(1);

    private readonly ConcurrentQueue<Action<GameServer>> _calls = [];
    private readonly AutoResetEvent _wake = new(initialState: false);
    private readonly CancellationTokenSource _stop = new();
    private Task _running = Task.CompletedTask;

    public void Start(GameServer server) =>
        _running = Task.Factory.StartNew(() => Run(server), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>
    /// A signal set while the loop is busy is kept and ends its next wait at once, so work that
    /// arrives just before a rest isn't left lying.
    /// </summary>
    public void Wake() => _wake.Set();

    /// <summary>Calls the server on its own thread. Cancelled if the loop stops first.</summary>
    public Task<T> CallAsync<T>(Func<GameServer, T> call)
    {
        var result = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        _calls.Enqueue(server =>
        {
            try
            {
                result.SetResult(call(server));
            }
            catch (Exception error)
            {
                result.SetException(error);
            }
        });
        Wake();
        // A call still queued when the loop stops is never run, and this token frees its waiter.
        return result.Task.WaitAsync(_stop.Token);
    }

    public async ValueTask DisposeAsync()
    {
        // Cancelled before the wake-up, so that the woken loop sees the stop.
        _stop.Cancel();
        Wake();
        await _running.ConfigureAwait(false);
    }

    private void Run(GameServer server)
    {
        using (server)
        {
            while (!_stop.IsCancellationRequested)
            {
                while (_calls.TryDequeue(out var call))
                    call(server);
                var rest = server.Tick();
                // A rest of 0.2 ms becomes 1 ms, and one of ten minutes becomes a second.
                if (rest > TimeSpan.Zero)
                    _wake.WaitOne(TimeSpan.FromTicks(Math.Clamp(rest.Ticks, ShortestRest.Ticks, LongestRest.Ticks)));
            }
        }
    }
}
