using Backgammon.Engine.Graphics;
using SkiaSharp;

namespace Backgammon.Client.Look.Art;

/// <summary>
/// Golden rays around a glow, to turn slowly behind a prize. Turned as one cached image, every pixel would be resampled in each
/// frame, which on the processor costs several milliseconds; so the rays cut their shapes out of lights that look the same at
/// any angle, and those lights are copied upright.
/// </summary>
public sealed class RayBurst : IPicture
{
    private const float Side = 400;
    private const float Middle = Side / 2;
    private const int Count = 16;
    private const float LongReach = 198, LongHalfWidth = 26;
    private const float ShortReach = 165, ShortHalfWidth = 11;
    private const float GlowReach = 170;

    // Within a wedge this thin, the light's distance from the middle stands for its distance along the ray.
    private static readonly CachedPicture LongLight = LightOf(LongReach), ShortLight = LightOf(ShortReach);
    private static readonly CachedPicture Glow = new DrawnPicture(2 * GlowReach, 2 * GlowReach, canvas =>
        canvas.Place(Backdrops.GoldGlow, GlowReach, GlowReach, GlowReach / (Backdrops.GoldGlow.Size.Width / 2)));

    private static readonly SKPath LongRays = Wedges(0, LongReach, LongHalfWidth), ShortRays = Wedges(1, ShortReach, ShortHalfWidth);

    // Unturned, the burst is one picture, which a swelling entrance stretches rather than cutting out the lights in each frame;
    // painting it paints the lights at the size that the turning needs next.
    private static readonly CachedPicture Still = new DrawnPicture(Side, Side, DrawParts);

    public SKSize Size => new(Side, Side);

    public void Draw(SKCanvas canvas, SKRect bounds, float opacity = 1)
    {
        if (opacity <= 0 || bounds.IsEmpty || canvas.QuickReject(bounds))
            return;
        if (canvas.TotalMatrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 })
        {
            Still.Draw(canvas, bounds, opacity);
            return;
        }

        using var _ = new SKAutoCanvasRestore(canvas);
        if (opacity < 1)
        {
            // The glow lies over the rays, and the two fade as one.
            using var fade = new SKPaint { Color = SKColors.White.Fade(opacity) };
            canvas.SaveLayer(bounds, fade);
        }

        canvas.Translate(bounds.Left, bounds.Top);
        canvas.Scale(bounds.Width / Side, bounds.Height / Side);
        DrawParts(canvas);
    }

    private static void DrawParts(SKCanvas canvas)
    {
        DrawInside(canvas, LongRays, LongLight);
        DrawInside(canvas, ShortRays, ShortLight);
        DrawUpright(canvas, Glow);
    }

    private static void DrawInside(SKCanvas canvas, SKPath rays, CachedPicture light)
    {
        var area = AreaOf(light);
        if (IsSimilarity(canvas.TotalMatrix))
        {
            light.FillUpright(canvas, rays, area);
            return;
        }

        using var _ = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(rays, antialias: true);
        light.Draw(canvas, area);
    }

    /// <summary>
    /// Draws around the middle a picture that looks the same at any angle with the canvas's turn taken out, so that it is copied,
    /// not resampled.
    /// </summary>
    private static void DrawUpright(SKCanvas canvas, CachedPicture light)
    {
        var matrix = canvas.TotalMatrix;
        var area = AreaOf(light);
        if (!IsSimilarity(matrix))
        {
            light.Draw(canvas, area);
            return;
        }

        var scale = MathF.Sqrt(matrix.ScaleX * matrix.ScaleX + matrix.SkewY * matrix.SkewY);
        var middle = matrix.MapPoint(Middle, Middle);
        using var _ = new SKAutoCanvasRestore(canvas);
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, middle.X - scale * Middle, middle.Y - scale * Middle));
        light.Draw(canvas, area);
    }

    /// <summary>Whether the matrix keeps shapes as they are, turned and scaled alike in both directions.</summary>
    private static bool IsSimilarity(SKMatrix matrix) => matrix is { Persp0: 0, Persp1: 0 }
        && MathF.Abs(matrix.ScaleX - matrix.ScaleY) < 1e-4f && MathF.Abs(matrix.SkewX + matrix.SkewY) < 1e-4f;

    private static SKRect AreaOf(CachedPicture light) =>
        SKRect.Create(Middle - light.Size.Width / 2, Middle - light.Size.Height / 2, light.Size.Width, light.Size.Height);

    private static DrawnPicture LightOf(float reach) => new(2 * reach, 2 * reach, canvas =>
        canvas.Circle(reach, reach, reach, Brush.Radial(Palette.BrassLight.Fade(0.95f), Backdrops.Amber.Fade(0.35f), Backdrops.Amber.Fade(0))));

    /// <summary>Every other one of the rays, as wedges from the middle with flat ends.</summary>
    private static SKPath Wedges(int first, float reach, float halfWidth)
    {
        using var wedges = new SKPathBuilder();
        for (var ray = first; ray < Count; ray += 2)
        {
            var turn = SKMatrix.CreateRotationDegrees(ray * 360f / Count, Middle, Middle);
            SKPoint[] corners = [new(0, 0), new(-halfWidth, -reach), new(halfWidth, -reach)];
            wedges.AddPoly([.. corners.Select(corner => turn.MapPoint(corner.X + Middle, corner.Y + Middle))]);
        }

        return wedges.Detach();
    }
}
