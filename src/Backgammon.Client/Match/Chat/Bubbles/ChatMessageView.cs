/*
 * Shows one chat message as a bubble whose tail touches the card of its sender. Build picks the
 * emoji or the text, ArrangeContent places the bubble from the HUD's layout, and OnEnable starts
 * Enter, which pops it in, waits and then runs Exit. Hide runs Exit early, when a newer message
 * arrives. The node destroys itself once Exit has finished.
 */
using System.Numerics;
using Backgammon.Client.Foundation.Screen;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Surfaces;
using Backgammon.Client.Match.Hud;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Match;
using SkiaSharp;

namespace Backgammon.Client.Match.Chat.Bubbles;

/// <summary>A speech bubble that points at its sender's card for four seconds.</summary>
public sealed class ChatMessageView(ChatMessageModel model) : View
{
    private const int ShownMs = 4000;
    /// <summary>
    /// Longer than the 350 ms shrink and the 300 ms fade, so both can end before the bubble is
    /// destroyed.
    /// </summary>
    private const int ExitMs = 500;
    private const float PopSeconds = 0.35f;
    private const float FadeOutSeconds = 0.3f;
    private const float TailLength = 14;
    private const float TailInset = 52;

    /// <summary>
    /// Twice the inset leaves room for the tail from either side: at the least width of 104, both
    /// 52 from the left and 52 from the right meet in the middle.
    /// </summary>
    private readonly Bubble _bubble = new() { MinWidth = 2 * TailInset, MaxWidth = 340, MinHeight = 56, Alpha = 0 };

    public ChatMessageModel Model => model;

    /// <summary>
    /// ChatMessageSpawner keeps its reference after a bubble has run out, so a call on a dead one
    /// must do nothing.
    /// </summary>
    public void Hide()
    {
        if (IsLive)
            Exit().Forget();
    }

    protected override Node Build()
    {
        (SortOrder, PassThrough) = (2, true);
        _bubble.Add(model.EmojiIcon is { } icon
            ? new Image(icon, 88).Spaced(10)
            : new Label(model.Message, TextStyles.Subheading).Colored(Palette.Ink).CenterText().Spaced(Insets.Symmetric(20, 10)));
        return _bubble;
    }

    protected override void OnEnable()
    {
        // Serves only the log; the position is worked out in ArrangeContent.
        var place = (model.LocalPlayerMessage ? "player" : "opp") + (ScreenManager.IsScreenOrientationPortrait ? "Portrait" : "Landscape");
        Log.Info("message Parent name " + place + "MessagePlace");
        Enter().Forget();
    }

    protected override void ArrangeContent(SKRect area)
    {
        // Left where it came, a bubble would point at no card from over the turned board until it went.
        var (portrait, size) = (ScreenManager.IsScreenOrientationPortrait, _bubble.DesiredSize);
        var layout = HudLayout.For(Size, portrait);
        var card = model.LocalPlayerMessage ? layout.Local : layout.Opponent;
        // The tail stays 52 from the reading side's edge: a bubble 200 wide has it at 52, or at
        // 148 when read from right to left.
        var inset = IsRightToLeft ? size.X - TailInset : TailInset;
        var face = IsRightToLeft ? card.Right - 69 : card.Left + 69;
        (var tip, _bubble.Tail, _bubble.TailAngle) = (portrait, model.LocalPlayerMessage) switch
        {
            (false, _) => (new Vector2(card.Right + TailLength, card.Top + 68), new Vector2(0, size.Y / 2), 0),
            (true, true) => (new Vector2(face, card.Top - TailLength), new Vector2(inset, size.Y), -90),
            (true, false) => (new Vector2(face, card.Bottom + TailLength), new Vector2(inset, 0), 90),
        };
        // The pivot is a fraction of the size, so the bubble grows from and shrinks towards its
        // tail. With size (200, 60) and the tail at (0, 30) it is (0, 0.5).
        _bubble.Pivot = _bubble.Tail / size;
        // Puts the tail's root on tip, which lies TailLength away from the card, so the tail's
        // point just reaches the card's edge.
        _bubble.Arrange(SKRect.Create(tip.X - _bubble.Tail.X, tip.Y - _bubble.Tail.Y, size.X, size.Y));
    }

    private async Task Enter()
    {
        // Neither tween is awaited, so the four seconds include the pop.
        _ = _bubble.PunchScale(0.2f, PopSeconds, vibrato: 2);
        _ = _bubble.FadeTo(1, PopSeconds);
        await Lifetime.Delay(ShownMs);
        await Exit();
    }

    private async Task Exit()
    {
        // Hide may come during the entrance, whose tweens would otherwise work against the
        // shrinking and fading.
        _bubble.KillTweens();
        _ = _bubble.ScaleTo(0, PopSeconds);
        _ = _bubble.FadeTo(0, FadeOutSeconds);
        await Lifetime.Delay(ExitMs);
        Destroy();
    }

    private sealed class Bubble : Node
    {
        private static readonly PillSurface Paper = new(Palette.Ivory, Palette.Ivory, elevation: 5)
        {
            Edge = Brush.Solid(Palette.BrassDark).Stroke(2),
            MaxRadius = 20,
        };

        /// <summary>The point of the edge from which the tail leaves, to the left when it is not turned.</summary>
        public Vector2 Tail { get; set; }

        public float TailAngle { get; set; }

        protected override void Draw(SKCanvas canvas)
        {
            Paper.Draw(canvas, LocalBounds);
            using var turned = canvas.At(Tail.X, Tail.Y, degrees: TailAngle);
            // The fill reaches 4 units into the paper to cover its edge line there. The stroke
            // that follows is an open path, so no line crosses the tail's mouth.
            canvas.Shape("M4 -9H1L-14 0L1 9H4Z", Palette.Ivory);
            canvas.Shape("M1 -9L-14 0L1 9", Brush.Solid(Palette.BrassDark).Stroke(2));
        }
    }
}
