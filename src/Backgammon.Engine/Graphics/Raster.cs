using SkiaSharp;

namespace Backgammon.Engine.Graphics;

/// <summary>A picture's pixels at one size, freed once the cache and everyone drawing them have let go.</summary>
internal sealed class Raster(SKImage image) : IDisposable
{
    private int _holders = 1;

    public SKImage Image => image;

    public SKSizeI Pixels { get; } = new(image.Width, image.Height);

    public long Bytes => 4L * Pixels.Width * Pixels.Height;

    public long LastUse { get; private set; }

    public Raster Hold(long use)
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
