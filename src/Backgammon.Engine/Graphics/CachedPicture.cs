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

    /// <summary>How the picture is being drawn now: inside the painting of another, only its exact size will do.</summary>
    private static RasterMotion Motion => _paintings > 0 ? RasterMotion.Exact : GameApp.CurrentOrNull?.PictureMotion ?? RasterMotion.Rest;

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
        var outer = Footprint(bounds, extent);
        var matrix = canvas.TotalMatrix;
        var pixels = new SKSizeI(Pixels(outer.Width, matrix.ScaleX, matrix.SkewY), Pixels(outer.Height, matrix.SkewX, matrix.ScaleY));
        if (pixels.Width < 1 || pixels.Height < 1 || canvas.QuickReject(outer))
        {
            return;
        }

        var isUpright = matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, ScaleX: > 0, ScaleY: > 0 };
        var slice = isUpright ? SliceFor(extent, pixels) : null;
        if (canvas is PictureScout scout)
        {
            scout.Found.Add(slice is { } narrow ? (this, narrow.Extent, narrow.Pixels) : (this, extent, pixels));
            return;
        }

        var motion = Motion;
        using var paint = new SKPaint { Color = SKColors.White.Fade(opacity) };
        if (slice is not null)
        {
            DrawSliced(canvas, slice, matrix.MapPoint(outer.Location), pixels, paint, motion);
            return;
        }

        using var raster = RasterCache.Shared.Lease(this, extent, pixels, motion);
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

        RepaintAfterStandIn(raster, pixels);
    }

    /// <summary>
    /// Fills a shape with this picture laid over the bounds at the canvas's scale but without its turn, so that the picture's pixels
    /// are copied, not resampled, however the canvas is turned: for a picture that looks the same at any angle about its middle.
    /// </summary>
    public void FillUpright(SKCanvas canvas, SKPath shape, SKRect bounds, float opacity = 1)
    {
        var matrix = canvas.TotalMatrix;
        var scale = MathF.Sqrt(matrix.ScaleX * matrix.ScaleX + matrix.SkewY * matrix.SkewY);
        var extent = ExtentFor(bounds.Size);
        var outer = Footprint(bounds, extent);
        var pixels = new SKSizeI(Pixels(outer.Width, scale, 0), Pixels(outer.Height, scale, 0));
        if ((opacity <= 0 && canvas is not PictureScout) || pixels.Width < 1 || pixels.Height < 1 || canvas.QuickReject(shape.Bounds))
        {
            return;
        }

        if (canvas is PictureScout scout)
        {
            scout.Found.Add((this, extent, pixels));
            return;
        }

        using var raster = RasterCache.Shared.Lease(this, extent, pixels, Motion);
        var middle = matrix.MapPoint(outer.MidX, outer.MidY);
        var corner = new SKPoint(MathF.Round(middle.X - pixels.Width / 2f), MathF.Round(middle.Y - pixels.Height / 2f));
        var placed = SKMatrix.CreateScaleTranslation(
            pixels.Width / (float)raster.Pixels.Width, pixels.Height / (float)raster.Pixels.Height, corner.X, corner.Y);
        var sampling = raster.Pixels == pixels ? SKSamplingOptions.Default : Smooth;

        // On the device, where the picture's pixels fall on whole pixels and are copied as they are.
        using var outline = new SKPath(shape);
        outline.Transform(matrix);
        using var shader = raster.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling, placed);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true, Color = SKColors.White.Fade(opacity) };
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawPath(outline, paint);
        canvas.Restore();
        RepaintAfterStandIn(raster, pixels);
    }

    /// <summary>All that drawing the picture in <paramref name="bounds"/> may touch: the bounds and the bleed beyond them.</summary>
    public SKRect Footprint(SKRect bounds) => Footprint(bounds, ExtentFor(bounds.Size));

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

    /// <summary>
    /// How far in from either side, in the units it is painted in, the picture changes across its width; farther in, every column
    /// is the same, as in a box whose colours run from top to bottom. Such a picture is painted narrow and its middle stretched,
    /// so that a wide one costs a few columns' pixels and is shared by every width of that height. Null where columns differ.
    /// </summary>
    protected virtual float? UniformBeyond => null;

    /// <summary>The size to paint at, which is then stretched over the bounds.</summary>
    protected virtual SKSize ExtentFor(SKSize bounds) => Size;

    // A stand-in must not be the last thing drawn when the screen comes to rest.
    private static void RepaintAfterStandIn(Raster raster, SKSizeI pixels)
    {
        if (raster.Pixels != pixels)
        {
            GameApp.CurrentOrNull?.RepaintAll();
        }
    }

    /// <summary>The narrow painting of a picture whose middle columns are all the same; null where it would not save much.</summary>
    private Slice? SliceFor(SKSize extent, SKSizeI pixels)
    {
        if (UniformBeyond is not { } reach)
        {
            return null;
        }

        // The narrow width is set in the picture's own units, so that as its scale moves the cache finds a stand-in near it.
        var narrow = extent with { Width = 2 * reach + Slice.Middle };
        var width = (int)MathF.Round((narrow.Width + 2 * Bleed) * pixels.Width / (extent.Width + 2 * Bleed));
        return width * 2 > pixels.Width ? null : new Slice(narrow, new SKSizeI(width, pixels.Height));
    }

    private void DrawSliced(SKCanvas canvas, Slice slice, SKPoint corner, SKSizeI pixels, SKPaint paint, RasterMotion motion)
    {
        using var raster = RasterCache.Shared.Lease(this, slice.Extent, slice.Pixels, motion);
        var scale = raster.Pixels.Width / (slice.Extent.Width + 2 * Bleed);
        // Drawn very small, as a panel is while it shrinks away, the two sides would meet and the nine-patch reach outside the picture.
        var side = Math.Min((int)MathF.Ceiling((Bleed + UniformBeyond!.Value) * scale) + 1, (raster.Pixels.Width - 1) / 2);
        var middle = new SKRectI(side, 0, Math.Max(side + 1, raster.Pixels.Width - side), raster.Pixels.Height);
        var isExact = raster.Pixels == slice.Pixels;
        var target = SKRect.Create(MathF.Round(corner.X), MathF.Round(corner.Y), pixels.Width, pixels.Height);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImageNinePatch(raster.Image, middle, target, isExact ? SKFilterMode.Nearest : SKFilterMode.Linear, paint);
        canvas.Restore();
        RepaintAfterStandIn(raster, slice.Pixels);
    }

    private SKRect Footprint(SKRect bounds, SKSize extent) =>
        SKRect.Inflate(bounds, Bleed * bounds.Width / extent.Width, Bleed * bounds.Height / extent.Height);

    private static int Pixels(float length, float x, float y) => (int)MathF.Min(MathF.Round(length * MathF.Sqrt(x * x + y * y)), MaxSide);
}
