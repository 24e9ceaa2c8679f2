using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Match.Hud.Timers;

/// <summary>Shows the match's clock on a ring while that ring's side holds the turn.</summary>
public sealed class TimerPresenter(IGameState state, ITimerView view, bool isLocalPlayerTimer)
{
    public const int AlarmSeconds = 5;

    // With no turn given yet, or none left at the end, neither ring lights: otherwise the opponent's would, for no one's turn.
    private bool HoldsTurn => state.Turn.Length > 0 && state.IsLocalTurn == isLocalPlayerTimer;

    public void Enable(SignalBus signals, Lifetime lifetime)
    {
        signals.Subscribe<RejoinedSuccessfully>(lifetime, _ => Show(HoldsTurn));
        state.Observe(lifetime, nameof(IGameState.Turn), () => Show(HoldsTurn));
        state.Observe(lifetime, nameof(IGameState.IsTimeRunning), () =>
        {
            if (!state.IsTimeRunning)
                view.DisableTimer();
        });
    }

    public void Update()
    {
        if (!state.IsTimeRunning || !HoldsTurn || state.CurrentTime < 0)
            return;
        view.UpdateView(state.CurrentTime, state.MaxTurnTime);
        if (state.CurrentTime == AlarmSeconds)
            view.PlayAlarmAnimation();
    }

    private void Show(bool active)
    {
        if (active)
            view.EnableTimer();
        else
            view.DisableTimer();
    }
}
