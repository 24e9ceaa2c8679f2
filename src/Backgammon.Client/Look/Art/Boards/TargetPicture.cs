using Backgammon.Engine.Graphics;
using SkiaSharp;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look.Art.Boards;

/// <summary>A point turned to gold, in the half of the field that it stands in.</summary>
public sealed record TargetPicture(bool PointsUp, float Opacity) : CachedPicture
{
    private const float GlowRoom = 24;

    internal static readonly Brush Hairline = Brush.Solid(Palette.Ivory.Fade(0.8f)).Stroke(1.2f);

    public override SKSize Size => new(BoardShape.PointPitch + 2 * GlowRoom, BoardShape.HalfHeight);

    public override void Paint(SKCanvas canvas, SKSize extent)
    {
        using var _ = canvas.At(Size.Width / 2, PointsUp ? Size.Height : 0, degrees: PointsUp ? 180 : 0);
        canvas.Shape(FieldPainter.Point, Gilding(Opacity));
        canvas.Shape(FieldPainter.Hairline, Hairline);
    }

    // The gold lies over a pale ground of its own, so that a weaker one is lighter and does not mix with the colour under it.
    internal static Brush[] Gilding(float opacity) =>
    [
        Brush.Solid(Rgb(0xFFFBE0).Fade(opacity)).Stroke(14).Blur(7),
        Rgb(0xFFEE8C),
        Brush.Linear(Rgb(0xE8800A), Rgb(0xFFBC1A), Rgb(0xFFDD5C)).Fade(opacity),
        Brush.Solid(Rgb(0x9C5F12)).Stroke(1.5f),
    ];
}
