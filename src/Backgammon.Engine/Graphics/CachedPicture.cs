using Backgammon.Engine.Core;
using SkiaSharp;

namespace Backgammon.Engine.Graphics;

/// <summary>A picture that is painted once for each size on screen and copied from then on. Equal pictures share their pixels.</summary>
public abstract record CachedPicture : IPicture
{
    private const int MaxSide = 8192;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // How many pictures this thread is painting: those drawn inside them are kept with them, so never stand-ins.
    [ThreadStatic]
    private static int _paintings;

    public abstract SKSize Size { get; }

    /// <summary>How far shadows and glows reach beyond the bounds, in the units the picture is painted in.</summary>
    public float Bleed { get; init; }

    /// <summary>The picture covers every pixel of its bounds, which makes it cheaper to copy.</summary>
    public bool IsOpaque { get; init; }

    public void Draw(SKCanvas canvas, SKRect bounds, float opacity = 1)
    {
        if ((opacity <= 0 && canvas is not PictureScout) || !(bounds.Width > 0 && bounds.Height > 0))
        {
            return;
        }

        var extent = ExtentFor(bounds.Size);
        var outer = SKRect.Inflate(bounds, Bleed * bounds.Width / extent.Width, Bleed * bounds.Height / extent.Height);
        var matrix = canvas.TotalMatrix;
        var pixels = new SKSizeI(Pixels(outer.Width, matrix.ScaleX, matrix.SkewY), Pixels(outer.Height, matrix.SkewX, matrix.ScaleY));
        if (pixels.Width < 1 || pixels.Height < 1 || canvas.QuickReject(outer))
        {
            return;
        }

        if (canvas is PictureScout scout)
        {
            scout.Found.Add((this, extent, pixels));
            return;
        }

        var app = GameApp.CurrentOrNull;
        var motion = _paintings > 0 ? RasterMotion.Exact : app?.PictureMotion ?? RasterMotion.Rest;
        using var raster = RasterCache.Shared.Lease(this, extent, pixels, motion);
        using var paint = new SKPaint { Color = SKColors.White.Fade(opacity) };
        var isUpright = matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, ScaleX: > 0, ScaleY: > 0 };
        if (isUpright && raster.Pixels == pixels && pixels is { Width: < MaxSide, Height: < MaxSide })
        {
            var corner = matrix.MapPoint(outer.Location);
            canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(raster.Image, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default, paint);
            canvas.Restore();
        }
        else
        {
            paint.IsAntialias = true;
            canvas.DrawImage(raster.Image, outer, Smooth, paint);
        }

        // A stand-in must not be the last thing drawn when the screen comes to rest.
        if (raster.Pixels != pixels)
        {
            app?.RepaintAll();
        }
    }

    /// <summary>Paints from the origin to <paramref name="extent"/> with no cache, as a part of another picture.</summary>
    public abstract void Paint(SKCanvas canvas, SKSize extent);

    internal SKImage Rasterise(SKSize extent, SKSizeI pixels)
    {
        var alpha = IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, alpha));
        surface.Canvas.Scale(pixels.Width / (extent.Width + 2 * Bleed), pixels.Height / (extent.Height + 2 * Bleed));
        surface.Canvas.Translate(Bleed, Bleed);
        _paintings++;
        try
        {
            Paint(surface.Canvas, extent);
        }
        finally
        {
            _paintings--;
        }

        return surface.Snapshot();
    }

    /// <summary>The size to paint at, which is then stretched over the bounds.</summary>
    protected virtual SKSize ExtentFor(SKSize bounds) => Size;

    private static int Pixels(float length, float x, float y) => (int)MathF.Min(MathF.Round(length * MathF.Sqrt(x * x + y * y)), MaxSide);
}
