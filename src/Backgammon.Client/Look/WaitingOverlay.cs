/*
 * Supplies a dark veil and a centred caption as two separate nodes, and leaves showing them to
 * whoever holds the IWaitingOverlay.
 */
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Client.Look;

/// <summary>Night over the screen, and a word of patience.</summary>
public sealed class WaitingOverlay : IWaitingOverlay
{
    public Node Background { get; } = new Veil();

    public Node Caption { get; } = new Label(Texts.Common.PleaseWait, TextStyles.Heading).CenterText().Centered();

    private sealed class Veil : Node
    {
        /// <summary>
        /// Goes with DrawnAlpha below: the veil puts its opacity into its own colour.
        /// </summary>
        protected override bool DrawsOwnAlpha => true;

        protected override void Draw(SKCanvas canvas) => canvas.Box(LocalBounds, 0, Palette.Night.Darker(0.5f).Fade(DrawnAlpha));
    }
}
