/*
 * Stacks a plate, a glow for a win, a stamp or emblem, and a ribbon over the board. Enabling it
 * starts Play, which runs the whole life of the panel: sound and entrance, the hold, fading and
 * shrinking, and its own destruction. The model picks the winning or losing side throughout.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Match.Panels.Result;

/// <summary>Says over the board, for three seconds, who won the round and how.</summary>
public sealed class EndOfRoundPanelView(ResultPanelModel model, GameSounds sounds) : BoardOverlay
{
    private const int ShownMs = 3000;
    /// <summary>
    /// Has to outlast both exit tweens, the fade of 350 ms and the shrinking of 300 ms, because
    /// Destroy follows this wait and not the tweens.
    /// </summary>
    private const int ExitMs = 400;
    private const float FadeSeconds = 0.35f;
    private const float ShrinkSeconds = 0.3f;
    private const float EmblemSize = 220;

    /// <summary>
    /// Build reads its Active: an active stamp takes the place of the plain win or loss emblem.
    /// </summary>
    private readonly WinStamp _stamp = new(model, EmblemSize);

    protected override Node Build() => new Stack
    {
        new Panel(Theme.DialogRadius).Trimmed().Spaced(new Insets(56, 0, 56, 36)),
        new Image(Backdrops.GoldGlow, 280) { Active = model.Won }.Centered(),
        new Column
        {
            new Stack { _stamp.Active ? _stamp.Centered() : new Image(model.Won ? Emblems.Win : Emblems.Loss, 200).Centered() }
                .Sized(null, EmblemSize).Spaced(new Insets(Top: Theme.Padding)),
            new ResultRibbon(model.Won ? Texts.Game.RoundWon : Texts.Game.RoundLost, model.Won, width: 480),
        },
    };

    protected override void OnEnable() => Play().Forget();

    private async Task Play()
    {
        sounds.Play(model.Won ? SoundEffects.WinRound : SoundEffects.LoseRound);
        this.PopIn(FadeSeconds);
        _stamp.Enter(sounds);
        // The entrance isn't awaited, so its 350 ms count toward the hold, and the panel lasts
        // about 3400 ms in all.
        await Lifetime.Delay(ShownMs);
        _ = this.FadeTo(0, FadeSeconds);
        _ = this.ScaleTo(0, ShrinkSeconds);
        await Lifetime.Delay(ExitMs);
        Destroy();
    }
}
