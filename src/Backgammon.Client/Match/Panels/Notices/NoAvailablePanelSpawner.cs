using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Match.Panels.Notices;

/// <summary>Shows the no-move notice, except after the last checker has been borne off.</summary>
public sealed class NoAvailablePanelSpawner
{
    public NoAvailablePanelSpawner(IGameState state, GameSounds sounds, SignalBus signals, Lifetime lifetime) =>
        signals.Subscribe<NoAvailableMove>(lifetime, _ =>
        {
            if (!state.CheckGameEnd())
                new NoAvailableMoveView(state, sounds).Show();
        });
}
