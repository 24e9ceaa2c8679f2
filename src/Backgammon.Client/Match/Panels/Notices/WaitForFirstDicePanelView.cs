using Backgammon.Client.Look.Art;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Match.Panels.Notices;

/// <summary>Pulses over the board until the opening roll arrives.</summary>
public sealed class WaitForFirstDicePanelView(GameSounds sounds) : BoardNotice(Emblems.Dice, Texts.Game.WaitFirstDice)
{
    private const int HoldMs = 300;

    private Lifetime? _pulse;

    protected override float FadeSeconds => 0.5f;

    public override void Show()
    {
        base.Show();
        sounds.Play(SoundEffects.Slide);
        ShowIdleAnimation(Lifetime.Restart(ref _pulse)).Forget();
    }

    public override void Hide()
    {
        _pulse?.End();
        base.Hide();
        sounds.Play(SoundEffects.Slide);
    }

    /// <summary>Once it has slid in, the whole panel fades up, holds, and fades out, over and over.</summary>
    private async Task ShowIdleAnimation(Lifetime pulse)
    {
        await pulse.Wait(SlideSeconds);
        this.KillTweens();
        while (!pulse.HasEnded)
        {
            await this.FadeTo(1, FadeSeconds);
            await pulse.Delay(HoldMs);
            if (pulse.HasEnded)
                return;
            await this.FadeTo(0, FadeSeconds);
        }
    }
}
