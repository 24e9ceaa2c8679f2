/*
 * Shows the first part of a picture by clipping the canvas before the base class draws it whole;
 * the clip is undone when Draw returns. The share is taken of the node's bounds, so empty margins
 * around a picture that keeps its proportions count too.
 */
using Backgammon.Engine.Graphics;
using SkiaSharp;

namespace Backgammon.Engine.Widgets;

/// <summary>Shows a part of a picture, as a bar or as a slice of a pie.</summary>
public class FilledImage(IPicture picture, FillMethod method = FillMethod.Horizontal) : Image(picture)
{
    public float FillAmount { get; set => SetVisual(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); } = 1;

    protected override void Draw(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        if (FillAmount < 1)
            Mask(canvas);
        base.Draw(canvas);
    }

    private void Mask(SKCanvas canvas)
    {
        var filled = Size * FillAmount;
        if (method != FillMethod.Radial)
        {
            canvas.ClipRect(method == FillMethod.Vertical
                ? SKRect.Create(0, Size.Y - filled.Y, Size.X, filled.Y)
                : SKRect.Create(IsRightToLeft ? Size.X - filled.X : 0, 0, filled.X, Size.Y));
            return;
        }
        using var builder = new SKPathBuilder();
        builder.MoveTo(LocalBounds.MidX, LocalBounds.MidY);
        // The oval has three times the node's width and height, so its edge stays beyond the
        // corners and only the two straight sides cut: 0.25 shows the top right quarter.
        builder.ArcTo(SKRect.Inflate(LocalBounds, Size.X, Size.Y), -90, 360 * FillAmount, forceMoveTo: false);
        using var slice = builder.Detach();
        canvas.ClipPath(slice, antialias: true);
    }
}
