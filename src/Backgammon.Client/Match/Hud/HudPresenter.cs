using Backgammon.Client.Foundation.Screen;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Match.Hud;

/// <summary>Turns the HUD with the screen, and has it stamp the board once the sides have passed each other.</summary>
public sealed class HudPresenter(IGameState state, IHudView view, SignalBus signals)
{
    public void Enable(Lifetime lifetime)
    {
        signals.Subscribe<ScreenSettings>(lifetime, _ => view.ChangeHudOrientation(ScreenManager.IsScreenOrientationPortrait));
        state.Observe(lifetime, nameof(IGameState.PlayersPassedEachOther), () =>
        {
            if (state.PlayersPassedEachOther && Statics.AutoMoveAuthority)
                view.ShowFFVfx();
        });
    }
}
