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
    private readonly Dictionary<(CachedPicture Picture, SKSize Extent, SKSizeI Pixels), Lazy<Raster>> _paintings = [];
    private readonly Lock _lock = new();
    private static long _draws;
    private long _uses;

    public static RasterCache Shared { get; } = new(SharedBudget);

    public long Bytes { get; private set; }

    /// <summary>The frames drawn so far, by which a picture's size tells an animation from rest.</summary>
    internal static long Draws => Interlocked.Read(ref _draws);

    /// <summary>The picture at that size or, while its size keeps changing, at one near it. Dispose of the result after drawing.</summary>
    public Raster Lease(CachedPicture picture, SKSize extent, SKSizeI pixels, RasterMotion motion = RasterMotion.Rest)
    {
        var key = (picture, extent);
        Lazy<Raster>? painting;
        lock (_lock)
        {
            if (_sets.GetValueOrDefault(key)?.Find(pixels, Draws, motion) is { } held)
            {
                return held.Hold(++_uses);
            }

            painting = _paintings.GetValueOrDefault((picture, extent, pixels));
        }

        // Waiting for the thread that is painting it is sooner than painting it again.
        if (painting is not null && Finish(key, pixels, painting) is { } prepared)
        {
            return prepared;
        }

        var raster = new Raster(picture.Rasterise(extent, pixels));
        lock (_lock)
        {
            var leased = raster.Hold(++_uses);
            Keep(key, raster);
            return leased;
        }
    }

    /// <summary>Paints on other threads those of the pictures that are not held yet. The task ends when the cache holds them all.</summary>
    public Task Prepare(IEnumerable<(CachedPicture Picture, SKSize Extent, SKSizeI Pixels)> wanted)
    {
        var queue = new List<((CachedPicture, SKSize) Key, SKSizeI Pixels, Lazy<Raster> Painting)>();
        lock (_lock)
        {
            foreach (var (picture, extent, pixels) in wanted.Distinct())
            {
                if (_sets.GetValueOrDefault((picture, extent))?.Holds(pixels) == true || _paintings.ContainsKey((picture, extent, pixels)))
                {
                    continue;
                }

                var painting = new Lazy<Raster>(() => new Raster(picture.Rasterise(extent, pixels)));
                _paintings.Add((picture, extent, pixels), painting);
                queue.Add(((picture, extent), pixels, painting));
            }
        }

        // The largest first, on a few threads only, so that the frame being drawn meanwhile keeps a core.
        var next = queue.OrderByDescending(item => (long)item.Pixels.Width * item.Pixels.Height).ToList().GetEnumerator();
        var painters = Math.Clamp(Environment.ProcessorCount / 4, 1, Math.Max(1, queue.Count));

        // The painting threads belong to no app: a picture that draws another there must not reach into the app's frame.
        using var detached = ExecutionContext.SuppressFlow();
        return Task.WhenAll(Enumerable.Range(0, painters).Select(_ => Task.Run(() =>
        {
            while (true)
            {
                ((CachedPicture, SKSize) Key, SKSizeI Pixels, Lazy<Raster> Painting) item;
                lock (queue)
                {
                    if (!next.MoveNext())
                    {
                        return;
                    }

                    item = next.Current;
                }

                try
                {
                    Finish(item.Key, item.Pixels, item.Painting)?.Dispose();
                }
                catch (Exception)
                {
                    // The frame that needs the picture paints it again, and reports what fails there.
                }
            }
        })).ToList());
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

    /// <summary>
    /// Paints a prepared picture, or waits for the thread painting it, and hands it to the cache once. Returns it held, or null
    /// when the cache has dropped it since.
    /// </summary>
    private Raster? Finish((CachedPicture Picture, SKSize Extent) key, SKSizeI pixels, Lazy<Raster> painting)
    {
        Raster raster;
        try
        {
            raster = painting.Value;
        }
        catch
        {
            lock (_lock)
            {
                _paintings.Remove((key.Picture, key.Extent, pixels));
            }

            throw;
        }

        lock (_lock)
        {
            if (_paintings.Remove((key.Picture, key.Extent, pixels)))
            {
                var leased = raster.Hold(++_uses);
                Keep(key, raster);
                return leased;
            }

            return _sets.GetValueOrDefault(key)?.Rasters.Contains(raster) == true ? raster.Hold(++_uses) : null;
        }
    }

    /// <summary>Takes over the raster's first hold.</summary>
    private void Keep((CachedPicture Picture, SKSize Extent) key, Raster raster)
    {
        _sets.TryAdd(key, new RasterSet());
        _sets[key].Rasters.Add(raster);
        Bytes += raster.Bytes;
        if (Bytes > budget)
        {
            TrimTo(budget * 3 / 4);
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
