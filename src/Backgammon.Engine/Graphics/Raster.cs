using SkiaSharp;

namespace Backgammon.Engine.Graphics;

/// <summary>A picture's pixels at one size, freed once the cache and everyone drawing them have let go.</summary>
public sealed class Raster(SKImage image) : IDisposable
{
    private int _holders = 1;

    public SKImage Image => image;

    public SKSizeI Pixels { get; } = new(image.Width, image.Height);

    public long Bytes => 4L * Pixels.Width * Pixels.Height;

    internal long LastUse { get; private set; }

    internal Raster Hold(long use)
    {
        LastUse = use;
        Interlocked.Increment(ref _holders);
        return this;
    }

    public void Dispose()
    {
        if (Interlocked.Decrement(ref _holders) == 0)
        {
            image.Dispose();
        }
    }
}
