/*
 * Draws a dim full circle and, over it, an arc whose sweep follows FillAmount.
 */
using Backgammon.Client.Look;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Client.Lobby.FriendTables.Notification;

/// <summary>A ring around an avatar that empties as the time to answer runs out.</summary>
public sealed class CountdownRing : Node
{
    private const float Thickness = 5;

    public float FillAmount { get; set => SetVisual(ref field, Math.Clamp(value, 0, 1)); } = 1;

    protected override void Draw(SKCanvas canvas)
    {
        // A stroke straddles its path, so insetting by 2.5 keeps all 5 units of it inside the
        // bounds.
        var ring = SKRect.Inflate(LocalBounds, -Thickness / 2, -Thickness / 2);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Thickness, StrokeCap = SKStrokeCap.Round };
        paint.Color = Palette.Night.WithAlpha(160);
        canvas.DrawOval(ring, paint);
        paint.Color = FillAmount > 0.25f ? Palette.Brass : Palette.Pomegranate;
        // Runs clockwise from the top: 0.25 sweeps 90 degrees, and is already drawn in
        // Pomegranate.
        canvas.DrawArc(ring, -90, 360 * FillAmount, useCenter: false, paint);
    }
}
