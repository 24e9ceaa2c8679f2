using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Match.Hud.Toggles;

/// <summary>Switches auto-roll, which is locked until the opening turn and while auto-move holds it on.</summary>
public sealed class AutoRollPresenter(IGameState state, IGameToggleView view)
{
    private bool _gameStarted;

    /// <summary>What the player himself chose last.</summary>
    public bool LastAutoRoll { get; private set; }

    public void Enable(Lifetime lifetime)
    {
        state.Observe(lifetime, nameof(IGameState.AutoRoll), () =>
        {
            view.LockButton(state.AutoMove);
            view.UpdateView(state.AutoRoll);
        });
        state.Observe(lifetime, nameof(IGameState.Turn), () =>
        {
            if (state is { TurnNumber: 0, RoundNumber: 0 })
                view.LockButton(false);
        });
        LastAutoRoll = state.AutoRoll;
        view.UpdateView(state.AutoRoll);
        view.LockButton(!_gameStarted && !state.AutoRoll);
        _gameStarted = true;
    }

    public void OnButtonClick() => state.AutoRoll = LastAutoRoll = !state.AutoRoll;
}
