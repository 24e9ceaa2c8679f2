using SkiaSharp;

namespace Backgammon.Engine.Graphics;

/// <summary>Paints a shape in one call, with each of the given brushes in turn.</summary>
public static class CanvasExtensions
{
    public static void Box(this SKCanvas canvas, SKRect box, float radius, params ReadOnlySpan<Brush> brushes)
    {
        foreach (var brush in brushes)
        {
            using var paint = brush.ToPaint(box);
            canvas.DrawRoundRect(box, radius, radius, paint);
        }
    }

    public static void Box(
        this SKCanvas canvas, float x, float y, float width, float height, float radius, params ReadOnlySpan<Brush> brushes) =>
        canvas.Box(SKRect.Create(x, y, width, height), radius, brushes);

    public static void Oval(this SKCanvas canvas, float x, float y, float radiusX, float radiusY, params ReadOnlySpan<Brush> brushes)
    {
        var box = new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY);
        foreach (var brush in brushes)
        {
            using var paint = brush.ToPaint(box);
            canvas.DrawOval(box, paint);
        }
    }

    public static void Circle(this SKCanvas canvas, float x, float y, float radius, params ReadOnlySpan<Brush> brushes) =>
        canvas.Oval(x, y, radius, radius, brushes);

    public static void Shape(this SKCanvas canvas, SKPath outline, params ReadOnlySpan<Brush> brushes)
    {
        foreach (var brush in brushes)
        {
            using var paint = brush.ToPaint(outline.TightBounds);
            canvas.DrawPath(outline, paint);
        }
    }

    /// <summary>Paints SVG path data. For data with computed numbers, see <see cref="Shapes.Path"/>.</summary>
    public static void Shape(this SKCanvas canvas, string data, params ReadOnlySpan<Brush> brushes)
    {
        using var outline = SKPath.ParseSvgPathData(data);
        canvas.Shape(outline, brushes);
    }

    /// <summary>Paints the eight-point star.</summary>
    public static void Star(this SKCanvas canvas, float x, float y, float radius, params ReadOnlySpan<Brush> brushes)
    {
        using var outline = Shapes.Star(x, y, radius);
        canvas.Shape(outline, brushes);
    }

    /// <summary>Moves the origin, then turns and scales about it, until the result is disposed of.</summary>
    public static SKAutoCanvasRestore At(this SKCanvas canvas, float x, float y, float scale = 1, float degrees = 0)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return restore;
    }

    /// <summary>Keeps painting inside an outline until the result is disposed of.</summary>
    public static SKAutoCanvasRestore Inside(this SKCanvas canvas, SKPath outline)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(outline, antialias: true);
        return restore;
    }

    /// <summary>Keeps painting inside a rounded box until the result is disposed of.</summary>
    public static SKAutoCanvasRestore Inside(this SKCanvas canvas, SKRect box, float radius)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        using var outline = new SKRoundRect(box, radius);
        canvas.ClipRoundRect(outline, antialias: true);
        return restore;
    }

    /// <summary>Paints a whole picture with no cache, centred on a point, as a part of another picture.</summary>
    public static void Place(this SKCanvas canvas, CachedPicture picture, float x, float y, float scale = 1, float degrees = 0)
    {
        using var _ = canvas.At(x, y, scale, degrees);
        canvas.Translate(-picture.Size.Width / 2, -picture.Size.Height / 2);
        picture.Paint(canvas, picture.Size);
    }
}
