using Backgammon.Engine.Graphics;
using SkiaSharp;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look.Art;

/// <summary>What lies behind a screen or a picture.</summary>
public static class Backdrops
{
    internal static readonly SKColor Amber = Rgb(0xFFC542);

    /// <summary>The night-blue ground of every screen, for any size.</summary>
    public static readonly CachedPicture Ground = GroundLitAt(0.5f);

    /// <summary>The ground with its light behind the main menu's hero, on the left or on the right.</summary>
    public static readonly CachedPicture GroundLitLeft = GroundLitAt(0.27f), GroundLitRight = GroundLitAt(0.73f);

    /// <summary>Golden rays, to turn slowly behind a prize.</summary>
    public static readonly IPicture Rays = new RayBurst();

    public static readonly CachedPicture GoldGlow = GlowOf(Amber.Fade(0.75f));
    public static readonly CachedPicture TurquoiseGlow = GlowOf(Rgb(0x2FE6D8).Fade(0.5f));

    /// <summary>Tiles an area with the outlines of eight-point stars.</summary>
    public static void Lattice(SKCanvas canvas, SKRect area, SKColor color, float tile = 80)
    {
        using var outer = Shapes.Star(tile / 2, tile / 2, tile / 2);
        using var inner = Shapes.Star(tile / 2, tile / 2, tile / 5);
        using var paint = Brush.Solid(color).Stroke(1.2f).ToPaint(area);
        using var _ = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(area);
        for (var y = area.Top; y < area.Bottom; y += tile)
        {
            for (var x = area.Left; x < area.Right; x += tile)
            {
                using var cell = canvas.At(x, y);
                canvas.DrawPath(outer, paint);
                canvas.DrawPath(inner, paint);
            }
        }
    }

    private static ElasticPicture GroundLitAt(float x) => new(1280, 720, (canvas, size) =>
    {
        var area = SKRect.Create(size);
        var light = Brush.Radial(Rgb(0x14566A), Palette.Deep, Palette.Night).Stops(0, 0.55f, 1).Around(x, 0.45f, 0.78f);
        canvas.Box(SKRect.Inflate(area, 1, 1), 0, light);
        Lattice(canvas, area, Rgb(0x8FE3DC).Fade(0.06f));
    })
    { IsOpaque = true };

    private static DrawnPicture GlowOf(SKColor color) => new(200, 200, canvas =>
        canvas.Circle(100, 100, 100, Brush.Radial(color, color.Fade(0.6f), color.Fade(0.25f), color.Fade(0.07f), color.Fade(0))));
}
