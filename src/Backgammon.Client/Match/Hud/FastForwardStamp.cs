using System.Numerics;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Match.Hud.Toggles;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Match.Hud;

/// <summary>Slams onto the board when the race begins, flies to the auto-move toggle, and may switch it on.</summary>
public sealed class FastForwardStamp(AutoMoveView toggle, IGameState state, GameSounds sounds) : View
{
    private const float StartScale = 14;
    private const float SlamSeconds = 0.25f;
    private const float FlightSeconds = 0.7f;
    private const float LandedScale = 0.35f;
    private const int PressAfterMs = 1000;

    private readonly Image _picture = new Image(Stamps.FastForward, 180).Centered().Hidden();
    private readonly Particles _sparks = Sparks.Golden(speed: 420);
    private Lifetime? _run;

    public void Play() => ShowFastForwardVfx(WhileEnabled.Restart(ref _run)).Forget();

    protected override Node Build() => new Stack { _sparks, _picture };

    private async Task ShowFastForwardVfx(Lifetime run)
    {
        // Played on into a new round, whose setup has hidden the toggle, the stamp would show it and switch auto-move on with contact.
        state.Observe(run, nameof(IGameState.PlayersPassedEachOther), run.End);
        run.OnEnd(() => _picture.Hidden().KillTweens());
        toggle.Active = false;
        (_picture.Position, _picture.Scale, _picture.Active) = (Vector2.Zero, new Vector2(StartScale), true);
        sounds.Play(SoundEffects.StampEnter);
        _ = _picture.ScaleTo(1, SlamSeconds).SetEase(Ease.InCubic);
        _sparks.Burst(24);
        toggle.Active = true;
        await run.Wait(SlamSeconds);

        _ = _picture.Animate(FlightSeconds, t => _picture.Position = t * _picture.PositionFor(toggle.ScreenCenter)).SetEase(Ease.Linear);
        _ = _picture.ScaleTo(LandedScale, FlightSeconds).SetEase(Ease.OutBack).OnComplete(() => _picture.Active = false);
        await run.Delay(PressAfterMs);

        // A press is a switch: it would turn off the auto-move that the player chose himself, or turn it on for a match that is over.
        if (Statics.AutoMoveStartAuthority && !state.AutoMove && !state.IsGameEnded)
            toggle.Press();
        run.End();
    }
}
