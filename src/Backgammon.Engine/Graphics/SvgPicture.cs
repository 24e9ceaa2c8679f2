using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Backgammon.Engine.Graphics;

/// <summary>An SVG file, named by its path from the program's folder and read when first needed; a tint replaces all its colours.</summary>
public sealed record SvgPicture(string File, SKColor? Tint = null) : CachedPicture
{
    private static readonly ConcurrentDictionary<string, Lazy<SKSvg>> Documents = new();
    private static readonly Lock Parser = new();

    public override SKSize Size => Recording.CullRect.Size;

    private SKPicture Recording => Documents.GetOrAdd(File, file => new(() => Load(file))).Value.Picture!;

    /// <summary>Reads the file on another thread unless it is read already, for a screen that will need it soon.</summary>
    public Task Preload() => Task.Run(() => Recording);

    public override void Paint(SKCanvas canvas, SKSize extent)
    {
        using var filter = Tint is { } tint ? SKColorFilter.CreateBlendMode(tint, SKBlendMode.SrcIn) : null;
        using var paint = filter is null ? null : new SKPaint { ColorFilter = filter };
        canvas.DrawPicture(Recording, paint);
    }

    private static SKSvg Load(string file)
    {
        using var stream = System.IO.File.OpenRead(Path.Combine(AppContext.BaseDirectory, file));
        var svg = new SKSvg();
        lock (Parser)
        {
            return svg.Load(stream) is null ? throw new InvalidDataException($"{file} holds no picture.") : svg;
        }
    }
}
