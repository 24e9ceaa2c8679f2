using Backgammon.Client.Look.Art;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Match.Panels.Notices;

/// <summary>Pulses over the board until the opening roll arrives.</summary>
public sealed class WaitForFirstDicePanelView(GameSounds sounds) : BoardNotice(Emblems.Dice, Texts.Game.WaitFirstDice)
{
    private const int HoldMs = 300;
    private const float Faintest = 0.25f;

    protected override float FadeSeconds => 0.5f;

    public override void Show()
    {
        base.Show();
        sounds.Play(SoundEffects.Slide);
        ShowIdleAnimation().Forget();
    }

    public override void Hide()
    {
        base.Hide();
        sounds.Play(SoundEffects.Slide);
    }

    private async Task ShowIdleAnimation()
    {
        while (!IsDestroyed)
        {
            await Message.FadeTo(1, FadeSeconds);
            await Lifetime.Delay(HoldMs);
            await Message.FadeTo(Faintest, FadeSeconds);
        }
    }
}
