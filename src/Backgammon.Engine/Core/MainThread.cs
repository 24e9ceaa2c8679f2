using System.Collections.Concurrent;

namespace Backgammon.Engine.Core;

/// <summary>The way onto the frame loop: work posted from any thread, and every await, runs at the start of the next frame.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _posted = new();

    public void Post(Action work) => _posted.Enqueue(work);

    public override void Post(SendOrPostCallback d, object? state) => Post(() => d(state));

    public override void Send(SendOrPostCallback d, object? state) => throw new NotSupportedException("Never block on the loop.");

    public override SynchronizationContext CreateCopy() => this;

    internal void Drain()
    {
        // Work that posts more work must not hold the frame for ever.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
            Guard.Run(work);
    }
}
