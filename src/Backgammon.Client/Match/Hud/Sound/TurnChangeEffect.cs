/*
 * Observes the turn for as long as the given lifetime lasts, and plays the chime only if the turn
 * is then the local player's.
 */
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Match.Hud.Sound;

/// <summary>Chimes when the turn comes to the local player.</summary>
public sealed class TurnChangeEffect
{
    public TurnChangeEffect(IGameState state, GameSounds sounds, Lifetime lifetime) =>
        state.Observe(lifetime, nameof(IGameState.Turn), () =>
        {
            if (state.IsLocalTurn)
                sounds.Play(SoundEffects.TurnChange);
        });
}
