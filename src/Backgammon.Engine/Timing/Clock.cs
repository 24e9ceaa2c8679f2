namespace Backgammon.Engine.Timing;

/// <summary>The app's only source of time. It moves when the host runs a frame and at no other moment.</summary>
public sealed class Clock(DateTimeOffset startTime)
{
    public static readonly TimeSpan PhysicsStep = TimeSpan.FromMilliseconds(20);

    // After a long stall the missed physics steps are dropped rather than all run in one frame.
    private static readonly TimeSpan MaxPhysicsBacklog = PhysicsStep * 16;

    private readonly WaitList[] _waits = [new(), new(), new()];
    private TimeSpan _physicsBacklog;

    /// <summary>How fast game time runs against real time.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Game time since start-up.</summary>
    public TimeSpan Time { get; private set; }

    /// <summary>Time since start-up, whatever the time scale.</summary>
    public TimeSpan RealTime { get; private set; }

    /// <summary>The seconds of game time that this frame covers.</summary>
    public float DeltaTime { get; private set; }

    public float RealDeltaTime { get; private set; }

    public long FrameCount { get; private set; }

    public DateTimeOffset UtcNow => startTime.ToUniversalTime() + RealTime;

    public Task Delay(TimeSpan duration, CancellationToken cancellation)
    {
        var (frame, due) = (FrameCount, Time + duration);
        return Waits(WaitPhase.Frame).Add(() => FrameCount > frame && Time >= due, cancellation);
    }

    public Task DelayRealtime(TimeSpan duration, CancellationToken cancellation)
    {
        var (frame, due) = (FrameCount, RealTime + duration);
        return Waits(WaitPhase.Frame).Add(() => FrameCount > frame && RealTime >= due, cancellation);
    }

    public Task Until(Func<bool> condition, CancellationToken cancellation) =>
        !cancellation.IsCancellationRequested && condition() ? Task.CompletedTask : Waits(WaitPhase.Frame).Add(condition, cancellation);

    internal Task Next(WaitPhase phase, CancellationToken cancellation) => Waits(phase).Add(() => true, cancellation);

    internal void Resume(WaitPhase phase) => Waits(phase).Resume();

    internal void Advance(TimeSpan elapsed)
    {
        var scaled = elapsed * TimeScale;
        FrameCount++;
        RealTime += elapsed;
        Time += scaled;
        RealDeltaTime = (float)elapsed.TotalSeconds;
        DeltaTime = (float)scaled.TotalSeconds;
        _physicsBacklog = TimeSpan.FromTicks(Math.Min((_physicsBacklog + scaled).Ticks, MaxPhysicsBacklog.Ticks));
    }

    internal bool TakePhysicsStep()
    {
        if (_physicsBacklog < PhysicsStep)
            return false;
        _physicsBacklog -= PhysicsStep;
        return true;
    }

    private WaitList Waits(WaitPhase phase) => _waits[(int)phase];
}
