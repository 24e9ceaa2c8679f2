using System.Numerics;
using Backgammon.Client.Look;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Lobby.Tables.Panels;

/// <summary>A card that drops in under the top bar of any screen and leaves the rest of it usable. It starts hidden.</summary>
public abstract class SlidingNotice : View
{
    private const float EnterSeconds = 0.35f;
    private const float ExitSeconds = 0.2f;
    private static readonly Vector2 Away = new(0, -2 * Theme.TopBarHeight);

    protected SlidingNotice()
    {
        (Active, SortOrder, AlignX, AlignY) = (false, Modal.Layer, Align.Center, Align.Start);
        Margin = new Insets(Top: Theme.TopBarHeight + Theme.SmallGap);
    }

    protected abstract Node BuildContent();

    protected sealed override Node Build() =>
        new Panel(Theme.DialogRadius) { BuildContent() }.Trimmed().With(card => card.TakesPointer = true);

    protected void SlideIn()
    {
        if (Parent is null)
            App.Root.Add(this);
        this.KillTweens();
        (Active, PassThrough, Position, Alpha) = (true, false, Away, 0);
        this.MoveTo(Vector2.Zero, EnterSeconds).SetEase(Ease.OutBack);
        this.FadeTo(1, ExitSeconds);
    }

    protected void SlideOut()
    {
        if (!Active || PassThrough)
            return;
        this.KillTweens();
        PassThrough = true;
        this.MoveTo(Away, ExitSeconds).SetEase(Ease.InQuad);
        this.FadeTo(0, ExitSeconds).OnComplete(() => Active = false);
    }
}
