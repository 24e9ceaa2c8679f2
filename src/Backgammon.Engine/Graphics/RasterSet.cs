using SkiaSharp;

namespace Backgammon.Engine.Graphics;

/// <summary>The rasters of one picture, and the choice between stretching one of them and painting another.</summary>
internal sealed class RasterSet
{
    private const int CheapArea = 48 * 48;
    private const float MinStandIn = 0.8f;
    private const float MaxStandIn = 2;
    private const int RememberedMisses = 16;

    private readonly Queue<(SKSizeI Pixels, long Draw)> _misses = new();

    public List<Raster> Rasters { get; } = [];

    /// <summary>
    /// A size asked for in one draw may be a frame of an animation and gets a stand-in; asked for again in a later draw, it has come
    /// to rest. Several equal pictures in one draw, such as the rows of a list growing in, are still a frame of an animation.
    /// </summary>
    public Raster? Find(SKSizeI pixels, long draw)
    {
        Raster? standIn = null;
        foreach (var raster in Rasters)
        {
            if (raster.Pixels == pixels)
            {
                return raster;
            }

            var isNear = IsNear(raster.Pixels.Width, pixels.Width) && IsNear(raster.Pixels.Height, pixels.Height);
            if (isNear && raster.Bytes > (standIn?.Bytes ?? 0))
            {
                standIn = raster;
            }
        }

        if (standIn is null || pixels.Width * pixels.Height <= CheapArea || _misses.Any(miss => miss.Pixels == pixels && miss.Draw < draw))
        {
            return null;
        }

        _misses.Enqueue((pixels, draw));
        if (_misses.Count > RememberedMisses)
        {
            _misses.Dequeue();
        }

        return standIn;
    }

    private static bool IsNear(float held, float wanted) => held / wanted is >= MinStandIn and <= MaxStandIn;
}
