/*
 * Lays a one-line caption over a crimson pill, with the common VIP wording when no text is given.
 */
using Backgammon.Client.Look.Surfaces;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Client.Look;

/// <summary>The crimson mark of a VIP.</summary>
public sealed class VipPill : Node
{
    /// <summary>
    /// With no elevation the pill has neither shadow nor bleed; at this node's height of 24 its
    /// radius comes to 12.
    /// </summary>
    public static readonly PillSurface Surface = new(Colors.Rgb(0x8E2233), Colors.Rgb(0x5E1426)) { Edge = Palette.Trim.Stroke(1.5f) };

    public VipPill(Text? text = null)
    {
        (MinWidth, Height, AlignX) = (52, 24, Align.Center);
        var caption = new Label(text ?? Texts.Common.Vip, TextStyles.Amount with { Size = 14 });
        Add(caption.OneLine().CenterText().Spaced(Insets.Symmetric(12, 0)));
    }

    protected override void Draw(SKCanvas canvas) => Surface.Draw(canvas, LocalBounds);
}
