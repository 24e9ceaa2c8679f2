/*
 * Covers its area with a dim layer that has a hole over TutsTarget, and sets a caption and a
 * swinging arrow beside that target. Start either switches the node off or begins the delayed
 * fade-in. From then on the endless animation only writes _swing, and LateUpdate turns it into
 * positions. Draw and Contains share Opening, so the lit area is also the area where this node
 * does not take the pointer.
 */
using System.Numerics;
using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Storage;
using Backgammon.Engine.Widgets;
using SkiaSharp;

namespace Backgammon.Client.Menu.MainMenu.Tutorial;

/// <summary>Dims the menu, its top bar too, but for one button, and points a newcomer at it from a moment after the menu starts.</summary>
public sealed class ArrowTutorial : Node
{
    private const float AppearDelay = 0.25f;
    private const float FadeSeconds = 0.33f;
    private const float EaseTime = 0.8f;
    private const float Dimming = 0.66f;
    private const float Swing = 22;

    private static readonly DrawnPicture Arrow = new(96, 72, canvas =>
        canvas.Shape("M6 36L44 6V23H90V49H44V66Z", Palette.Trim, Brush.Solid(Palette.Ivory).Stroke(2.5f)));

    private readonly AnalyticsManager _analytics;
    private readonly IPreferences _preferences;
    private readonly Image _arrow = new(Arrow);
    private readonly Row _pointer;
    private float _swing;

    public ArrowTutorial(AnalyticsManager analytics, IPreferences preferences)
    {
        (_analytics, _preferences, TakesPointer, Alpha) = (analytics, preferences, true, 0);
        var caption = new Panel
        {
            new Column { new Label(Texts.Tutorial.LetsGo, TextStyles.Heading).Colored(Palette.Gold), new Label(Texts.Tutorial.StartHere) },
        };
        Add(_pointer = new Row(12) { _arrow, caption.Trimmed().Padded(Insets.Symmetric(Theme.Gap, Theme.Padding)) }.Centered());
    }

    /// <summary>The button that stays lit and takes clicks.</summary>
    public Node? TutsTarget { get; set; }

    /// <summary>
    /// The target's screen bounds brought into this node's own coordinates, in which drawing and
    /// hit testing work. Without a target it is empty, so the whole area is dimmed and takes the
    /// pointer.
    /// </summary>
    private SKRect Opening => TutsTarget is null ? SKRect.Empty : ScreenTransform.Invert().MapRect(TutsTarget.ScreenBounds);

    protected override void Start()
    {
        if (_preferences.IsOn(PrefKeys.TutorialsCompleted) || App.Scenes.ActiveName != Statics.SceneNames.MainMenu)
            Active = false;
        else
            TutorialArrowAppearing().Forget();
    }

    protected override void LateUpdate()
    {
        if (TutsTarget is not { ScreenBounds: var target })
            return;
        var side = IsRightToLeft ? -1 : 1;
        // Distance between the two centres: half of both widths, a gap, and the full swing, so
        // that the arrow does not run into the target at its furthest point. A target 200 wide and
        // a pointer 300 wide give 250 plus the gap plus 22.
        var reach = (target.Width + _pointer.Size.X) / 2 + Theme.SmallGap + Swing;
        _pointer.Position = _pointer.PositionFor(TutsTarget.ScreenCenter + new Vector2(side * reach, 0));
        // In whole pixels, as the arrow's picture is drawn: a frame that would move it by less than one then draws nothing.
        var pixels = App.Viewport.Scale;
        (_arrow.Scale, _arrow.Position) = (new Vector2(side, 1), new Vector2(-side * MathF.Round(Swing * _swing * pixels) / pixels, 0));
    }

    protected override bool Contains(Vector2 local) => base.Contains(local) && !Opening.Contains(local.X, local.Y);

    protected override void Draw(SKCanvas canvas)
    {
        // Undoes the clip when the method ends; otherwise the hole would also be cut from whatever
        // is drawn next on this canvas.
        using var restore = new SKAutoCanvasRestore(canvas);
        using var opening = new SKRoundRect(Opening, Theme.DialogRadius);
        canvas.ClipRoundRect(opening, SKClipOperation.Difference, antialias: true);
        canvas.Box(LocalBounds, 0, Palette.Night.Fade(Dimming));
    }

    private async Task TutorialArrowAppearing()
    {
        await Lifetime.Wait(AppearDelay);
        // Not awaited because it never ends: the fade and the analytics event below would not be
        // reached.
        _ = this.Animate(EaseTime, t => _swing = t).SetEase(Ease.InOutSine).SetLoops(Tween.Endless, yoyo: true);
        await this.FadeTo(1, FadeSeconds);
        _analytics.CallUserOnBoardingFunnelEvent(AnalyticsManager.UserOnBoarding.lets_go_shown);
    }
}
