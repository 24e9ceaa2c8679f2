/*
 * Gives the notices over the board their shared look and movement. Show places the plaque,
 * invisible, 160 above the center and tweens it down while it fades in; Hide runs the way back and
 * calls Leave when the fade is over. Derived notices set the fade times and decide when to hide,
 * and one that is to be shown again overrides Leave, which destroys the node.
 */
using System.Numerics;
using Backgammon.Client.Look;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Match.Panels.Notices;

/// <summary>A plaque that slides down onto the board and up again. It is narrow enough to stand between the dice.</summary>
public abstract class BoardNotice(IPicture picture, Text text) : BoardOverlay
{
    protected const float SlideSeconds = 0.3f;
    private const float Rise = 160;

    protected virtual float FadeSeconds => 0.25f;

    protected virtual float FadeOutSeconds => FadeSeconds;

    protected Node Message { get; } = new Column(4)
    {
        new Image(picture) { Height = 72 },
        new Label(text, TextStyles.Subheading).CenterText(),
    };

    public virtual void Show()
    {
        // Stops a hide still under way; left running, its fade would end in Leave and take away
        // the notice just shown.
        this.KillTweens();
        PutOnBoard();
        (Alpha, Position) = (0, BoardCenter - new Vector2(0, Rise));
        this.FadeTo(1, FadeSeconds);
        this.MoveTo(BoardCenter, SlideSeconds);
    }

    public virtual void Hide()
    {
        this.KillTweens();
        this.MoveTo(BoardCenter - new Vector2(0, Rise), SlideSeconds);
        // The fade and not the slide sets off Leave, so with the default times the notice goes
        // after 0.25 s, shortly before the slide of 0.3 s would end.
        this.FadeTo(0, FadeOutSeconds).OnComplete(Leave);
    }

    /// <summary>Once it has faded out.</summary>
    protected virtual void Leave() => Destroy();

    protected override Node Build() => new Panel(Theme.DialogRadius) { Message }.Trimmed().Sized(196, null);

    /// <summary>
    /// A later Show doesn't call off this wait: two calls mean two hidings, each after its own
    /// time.
    /// </summary>
    protected async Task HideAfter(int milliseconds)
    {
        await Lifetime.Delay(milliseconds);
        Hide();
    }
}
