using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Match.Turns;

/// <summary>The turn clock. At zero it raises the time-out here; the server has a clock of its own and is sent nothing.</summary>
public sealed class TurnTimer
{
    private const int TickMs = 1000;

    private readonly IGameState _state;
    private readonly GameplayEventManager _hub;
    private readonly Lifetime _lifetime;
    private Lifetime? _countdown;

    public TurnTimer(IGameState state, SignalBus signals, GameplayEventManager hub, Lifetime lifetime)
    {
        (_state, _hub, _lifetime) = (state, hub, lifetime);
        state.Observe(lifetime, nameof(IGameState.IsTimeRunning), FollowSwitch);
        // Started on a rejoin while off, after a time-out or the round's end, it would count a turn nobody plays and time it out.
        signals.Subscribe<RejoinedSuccessfully>(lifetime, _ => FollowSwitch());
        lifetime.Listen(h => hub.OnTimeOut += h, h => hub.OnTimeOut -= h, OnTimeOut);
    }

    public void StartTimer() => CountDown(_lifetime.Restart(ref _countdown)).Forget();

    public void StopTimer() => _countdown?.End();

    private void FollowSwitch()
    {
        if (_state.IsTimeRunning)
            StartTimer();
        else
            StopTimer();
    }

    // Stopping at zero would leave the next turn's clock standing: that turn may refill it without switching it off in between.
    private async Task CountDown(Lifetime countdown)
    {
        while (!countdown.HasEnded)
        {
            await countdown.Delay(TickMs);
            if (_state.CurrentTime > 0 && --_state.CurrentTime == 0)
                _hub.TimeOut(false);
        }
    }

    private void OnTimeOut(bool isFake)
    {
        if (isFake)
            return;
        Log.Info("TimeOut");
        _state.IsTimeRunning = false;
    }
}
