/*
 * Waits on a lifetime of its own, held in _run, until the clock reaches the expiry, and then
 * raises TimerTicked. A new StartTimer replaces the pending wait, and StopTimer ends it without a
 * tick.
 */
using Backgammon.Engine.Core;
using Backgammon.Engine.Timing;

namespace Backgammon.Client.Match.Turns;

/// <summary>Fires once, on the first frame at or after a Unix time in whole seconds.</summary>
public class Timer(Clock clock, Lifetime lifetime)
{
    private Lifetime? _run;

    public event Action? TimerTicked;

    public bool IsTimeRunning => _run is { HasEnded: false };

    public long Now => clock.UtcNow.ToUnixTimeSeconds();

    /// <summary>
    /// Keeps the fraction that Now cuts off: at 10.7 seconds Now is 10, so an expiry of Now + 3 is
    /// only 2.3 seconds away.
    /// </summary>
    public double SecondsUntil(long unixSeconds) => (DateTimeOffset.FromUnixTimeSeconds(unixSeconds) - clock.UtcNow).TotalSeconds;

    public void StartTimer(long turnExpirationUtc) => Run(lifetime.Restart(ref _run), turnExpirationUtc).Forget();

    public void StopTimer() => _run?.End();

    private async Task Run(Lifetime run, long expiry)
    {
        // Keeps an expiry that has already passed from ticking inside the StartTimer call.
        await run.NextFrame();
        await run.Until(() => Now >= expiry);
        run.End();
        Guard.Raise(TimerTicked);
    }
}
