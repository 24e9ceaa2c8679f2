using SkiaSharp;

namespace Backgammon.Engine.Graphics;

/// <summary>
/// A picture turned about its middle by so many degrees, clockwise. Painted turned, it is copied upright; drawn on a turned canvas
/// instead, every pixel of it would be resampled in each frame, which for a large picture costs many milliseconds.
/// </summary>
public sealed record TurnedPicture : CachedPicture
{
    public TurnedPicture(CachedPicture picture, float degrees)
    {
        (Picture, Degrees) = (picture, degrees);
        var (size, reach) = (picture.Size, picture.Bleed);
        var turned = SKMatrix.CreateRotationDegrees(degrees).MapRect(SKRect.Create(-size.Width / 2 - reach, -size.Height / 2 - reach,
            size.Width + 2 * reach, size.Height + 2 * reach));
        Bleed = MathF.Ceiling(MathF.Max(turned.Width - size.Width, turned.Height - size.Height) / 2);
    }

    public CachedPicture Picture { get; }

    public float Degrees { get; }

    public override SKSize Size => Picture.Size;

    public override void Paint(SKCanvas canvas, SKSize extent)
    {
        using var _ = new SKAutoCanvasRestore(canvas);
        canvas.RotateDegrees(Degrees, extent.Width / 2, extent.Height / 2);
        Picture.Paint(canvas, extent);
    }
}
