/*
 * Fades a window in over a dimming layer when the node awakes, and plays the reverse before
 * destroying itself. A subclass supplies the content; Build puts it in the window and Awake starts
 * the entrance. Exit leads to Leave, which sets PassThrough first, so IsOpen turns false at once
 * while the node lives on until its animations are done.
 */
using Backgammon.Client.Look;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Client.Match.Hud;

/// <summary>A window that pops up over the dimmed match and takes all input until it exits.</summary>
public abstract class MatchPopup : View
{
    private const float Dimming = 0.5f;
    private const float Swell = 0.2f;
    private const float QuickSeconds = 0.2f;
    private const float SlowSeconds = 0.25f;
    /// <summary>
    /// Longer than the 0.25 s of SlowSeconds, so the shrinking has finished before the node is
    /// destroyed.
    /// </summary>
    private const int ExitMs = 300;

    private readonly Panel _window = new Panel(Theme.DialogRadius).Trimmed().Padded(Theme.Gap).Sized(460, null).Centered();
    private float _dim;

    protected MatchPopup(PanelOrder order) => (SortOrder, TakesPointer, _window.TakesPointer) = ((int)order, true, true);

    public bool IsOpen => IsLive && !PassThrough;

    public void Exit()
    {
        // A second Exit during the way out does nothing, since Leave has already set PassThrough.
        if (IsOpen)
            Leave().Forget();
    }

    protected static Label Heading(Text text) => new Label(text, TextStyles.Heading).CenterText();

    protected static Label Line(Text text) => new Label(text, TextStyles.Muted).CenterText();

    protected abstract Node BuildContent();

    protected sealed override Node Build() => _window.With(window => window.Add(BuildContent()));

    protected sealed override void Awake()
    {
        _window.Alpha = 0;
        _window.FadeTo(1, SlowSeconds);
        _window.PunchScale(Swell, QuickSeconds, vibrato: 2);
        DimTo(Dimming);
    }

    protected override bool OnBackKey() => IsOpen;

    protected override void Draw(SKCanvas canvas) => canvas.Box(LocalBounds, 0, SKColors.Black.Fade(_dim));

    private void DimTo(float dim) => this.Animate(() => _dim, value => SetVisual(ref _dim, value), dim, QuickSeconds);

    private async Task Leave()
    {
        PassThrough = true;
        // An entrance still running would otherwise work against the fade and the shrinking, which
        // drive the same alpha and scale.
        _window.KillTweens();
        _ = _window.FadeTo(0, QuickSeconds);
        _ = _window.ScaleTo(0, SlowSeconds);
        DimTo(0);
        await Lifetime.Delay(ExitMs);
        Destroy();
    }
}
