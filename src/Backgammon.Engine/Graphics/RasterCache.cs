using SkiaSharp;

namespace Backgammon.Engine.Graphics;

/// <summary>Keeps pictures as pixels within a memory budget, dropping those unused longest. Safe to share between threads.</summary>
public sealed class RasterCache(long budget)
{
    private const long SharedBudget = 192L * 1024 * 1024;

    private readonly Dictionary<(CachedPicture Picture, SKSize Extent), RasterSet> _sets = [];
    private readonly Lock _lock = new();
    private long _uses;

    public static RasterCache Shared { get; } = new(SharedBudget);

    public long Bytes { get; private set; }

    /// <summary>The picture at that size or, while its size keeps changing, at one near it. Dispose of the result after drawing.</summary>
    public Raster Lease(CachedPicture picture, SKSize extent, SKSizeI pixels)
    {
        var key = (picture, extent);
        lock (_lock)
        {
            if (_sets.GetValueOrDefault(key)?.Find(pixels) is { } held)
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
