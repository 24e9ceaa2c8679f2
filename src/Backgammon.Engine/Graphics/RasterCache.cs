using SkiaSharp;

namespace Backgammon.Engine.Graphics;

/// <summary>Keeps pictures as pixels within a memory budget, dropping those unused longest. Safe to share between threads.</summary>
public sealed class RasterCache(long budget)
{
    // A menu screen at 1280x720 keeps about 8 to 12 MB of pictures; what other screens left is dropped first, and painted again
    // when they come back.
    private const long SharedBudget = 64L * 1024 * 1024;
    // Seven times the window's pixels, which at 1280x720 hold the pictures of about two menu screens.
    private const int RestingScreens = 7;

    private readonly Dictionary<(CachedPicture Picture, SKSize Extent), RasterSet> _sets = [];
    private readonly Lock _lock = new();
    private static long _draws;
    private long _uses;

    public static RasterCache Shared { get; } = new(SharedBudget);

    public long Bytes { get; private set; }

    /// <summary>The frames drawn so far, by which a picture's size tells an animation from rest.</summary>
    internal static long Draws => Interlocked.Read(ref _draws);

    /// <summary>The picture at that size or, while its size keeps changing, at one near it. Dispose of the result after drawing.</summary>
    public Raster Lease(CachedPicture picture, SKSize extent, SKSizeI pixels)
    {
        var key = (picture, extent);
        lock (_lock)
        {
            if (_sets.GetValueOrDefault(key)?.Find(pixels, Draws) is { } held)
            {
                return held.Hold(++_uses);
            }
        }

        var raster = new Raster(picture.Rasterise(extent, pixels));
        lock (_lock)
        {
            _sets.TryAdd(key, new RasterSet());
            _sets[key].Rasters.Add(raster.Hold(++_uses));
            Bytes += raster.Bytes;
            if (Bytes > budget)
            {
                TrimTo(budget * 3 / 4);
            }

            return raster;
        }
    }

    /// <summary>
    /// Drops the pictures used longest ago down to a resting budget, as the game comes to rest: the screen on show keeps its
    /// pictures, and those passed on the way, the loading screen's among them, are painted again should they come back.
    /// </summary>
    /// <param name="screen">The window's pixels, by which a screen's pictures grow.</param>
    public void Rest(SKSizeI screen)
    {
        lock (_lock)
        {
            TrimTo(Math.Min(budget, RestingScreens * 4L * screen.Width * screen.Height));
        }
    }

    internal static void CountDraw() => Interlocked.Increment(ref _draws);

    private void TrimTo(long bytes)
    {
        var oldestFirst = from set in _sets from raster in set.Value.Rasters orderby raster.LastUse select (set, raster);
        foreach (var ((key, set), raster) in oldestFirst.ToList().TakeWhile(_ => Bytes > bytes))
        {
            Bytes -= raster.Bytes;
            raster.Dispose();
            set.Rasters.Remove(raster);
            if (set.Rasters.Count == 0)
            {
                _sets.Remove(key);
            }
        }
    }
}
