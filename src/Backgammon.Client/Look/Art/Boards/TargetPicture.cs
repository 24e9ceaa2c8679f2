using Backgammon.Engine.Graphics;
using SkiaSharp;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look.Art.Boards;

/// <summary>A point turned to gold, in the half of the field that it stands in. The gold lies over ivory, so that it pales cleanly.</summary>
public sealed record TargetPicture(bool PointsUp, float Opacity) : CachedPicture
{
    private const float GlowRoom = 24;

    public override SKSize Size => new(BoardShape.PointPitch + 2 * GlowRoom, BoardShape.HalfHeight);

    public override void Paint(SKCanvas canvas, SKSize extent)
    {
        using var _ = canvas.At(Size.Width / 2, PointsUp ? Size.Height : 0, degrees: PointsUp ? 180 : 0);
        var glow = Brush.Solid(Rgb(0xFFFBE0).Fade(Opacity)).Stroke(14).Blur(7);
        var gold = Brush.Linear(Rgb(0xE8800A), Rgb(0xFFBC1A), Rgb(0xFFDD5C)).Fade(Opacity);
        canvas.Shape(FieldPainter.Point, glow, Rgb(0xFFE27A), gold, Brush.Solid(Rgb(0x9C5F12)).Stroke(1.5f));
        canvas.Shape(FieldPainter.Hairline, Brush.Solid(Palette.Ivory.Fade(0.8f)).Stroke(1.2f));
    }
}
