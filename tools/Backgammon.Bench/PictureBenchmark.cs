using Backgammon.Client.Look.Art;
using Backgammon.Engine.Graphics;
using SkiaSharp;

namespace Backgammon.Bench;

/// <summary>
/// What the largest pictures cost to paint, and to copy once they are cached, and what the prize rays cost as they turn, at
/// 1280x720 on the CPU.
/// </summary>
internal sealed class PictureBenchmark : IBenchmark
{
    private const int Repeats = 50;

    public IEnumerable<(string Name, double Value)> Run()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        foreach (var (name, picture) in new[] { ("ground", Backdrops.Ground), ("hero", Branding.Hero) })
        {
            yield return ($"{name}_paint_ms", Median(() => picture.Paint(surface.Canvas, picture.Size)));
            yield return ($"{name}_copy_ms", Median(() => picture.DrawFitted(surface.Canvas, SKRect.Create(picture.Size))));
        }

        // The prize rays of a won match, as large as on its result and turning a little in each frame.
        var (canvas, degrees) = (surface.Canvas, 0f);
        yield return ("rays_turn_ms", Median(() =>
        {
            canvas.Save();
            canvas.RotateDegrees(degrees += 0.15f, 640, 360);
            Backdrops.Rays.Draw(canvas, SKRect.Create(260, -20, 760, 760));
            canvas.Restore();
        }));
    }

    private static double Median(Action work)
    {
        var samples = new Samples();
        for (var i = 0; i < Repeats; i++)
            samples.Measure(work);
        return samples.Median;
    }
}
