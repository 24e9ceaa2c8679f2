using Backgammon.Client.Look.Art;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Assets;

namespace Backgammon.Client.Match.Panels.Notices;

/// <summary>Says that the player has nothing to play, until the turn has passed.</summary>
public sealed class NoAvailableMoveView(IGameState state, GameSounds sounds) : BoardNotice(Illustrations.Lock, Texts.Game.NO_MOVE)
{
    protected override float FadeOutSeconds => 0.3f;

    protected override void OnEnable()
    {
        sounds.Play(SoundEffects.ShakePiece);
        state.Observe(WhileEnabled, nameof(IGameState.Turn), Hide);
    }
}
