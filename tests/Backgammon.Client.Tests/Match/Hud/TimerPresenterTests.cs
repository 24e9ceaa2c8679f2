/*
 * Drives a TimerPresenter by hand and checks which calls reach its view. The test changes the
 * turn, the running flag and the time on a GameState, calls Update after each new time, and
 * compares the log kept by the Ring fake. Since Ring writes each call into one list, the order of
 * drawing, alarm and switching is checked as well as the calls themselves.
 */
using Backgammon.Client.Match.Hud.Timers;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;
using Backgammon.Testing;

namespace Backgammon.Client.Tests.Match.Hud;

public sealed class TimerPresenterTests
{
    [Fact]
    public void The_ring_starts_blinking_at_five_seconds_exactly_and_only_a_stopped_clock_puts_it_out()
    {
        using var host = new TestHost();
        var state = new GameState { LocalPlayerId = "me", MaxTurnTime = 30, CurrentTime = 30 };
        var ring = new Ring();
        var presenter = new TimerPresenter(state, ring, isLocalPlayerTimer: true);
        presenter.Enable(host.App.Signals, new Lifetime(host.App));
        state.Turn = "me";
        state.IsTimeRunning = true;

        foreach (var time in new[] { 30, 6, 5, 5, 4, -1 })
        {
            state.CurrentTime = time;
            presenter.Update();
        }
        state.IsTimeRunning = false;
        state.IsTimeRunning = true;

        // The alarm sounds on both updates at 5 and not at 6 or 4, so it hangs on the exact value.
        // The -1 draws no number, and restarting the clock adds no second enable.
        Assert.Equal(["enable", "30", "6", "5", "alarm", "5", "alarm", "4", "disable"], ring.Calls);

        // A clock that is already past five when the ring comes back does not blink.
        ring.Calls.Clear();
        state.Turn = "other";
        state.Turn = "me";
        state.CurrentTime = 3;
        presenter.Update();
        Assert.Equal(["disable", "enable", "3"], ring.Calls);
    }

    private sealed class Ring : ITimerView
    {
        public List<string> Calls { get; } = [];

        public void UpdateView(long time, long maxTime) => Calls.Add(time.ToString(System.Globalization.CultureInfo.InvariantCulture));

        public void EnableTimer() => Calls.Add("enable");

        public void DisableTimer() => Calls.Add("disable");

        public void PlayAlarmAnimation() => Calls.Add("alarm");
    }
}
