using SkiaSharp;

namespace Backgammon.Engine.Graphics;

/// <summary>The rasters of one picture, and the choice between stretching one of them and painting another.</summary>
internal sealed class RasterSet
{
    private const int CheapArea = 48 * 48;
    private const float MinStandIn = 0.8f;

    // A punch that swells by a half, or one within another, is stretched from its size at rest.
    private const float MinStandInWhileScaling = 0.6f;
    private const float MaxStandIn = 2;
    private const int RememberedMisses = 16;

    private readonly Queue<(SKSizeI Pixels, long Draw)> _misses = new();

    public List<Raster> Rasters { get; } = [];

    /// <summary>
    /// At rest, a size asked for in one draw may be a frame of an animation and gets a stand-in; asked for again in a later draw, it
    /// has come to rest. Several equal pictures in one draw, such as the rows of a list growing in, are still a frame of an
    /// animation. While a scale moves, a size met again, as on the way back of a punch, is still a frame of it.
    /// </summary>
    public Raster? Find(SKSizeI pixels, long draw, RasterMotion motion = RasterMotion.Rest)
    {
        var least = motion switch
        {
            RasterMotion.Stretching => 0,
            RasterMotion.Scaling => MinStandInWhileScaling,
            _ => MinStandIn,
        };
        Raster? standIn = null;
        foreach (var raster in Rasters)
        {
            if (raster.Pixels == pixels)
            {
                return raster;
            }

            var isNear = IsNear(raster.Pixels.Width, pixels.Width, least) && IsNear(raster.Pixels.Height, pixels.Height, least);
            if (isNear && raster.Bytes > (standIn?.Bytes ?? 0))
            {
                standIn = raster;
            }
        }

        var isAtRest = motion == RasterMotion.Rest && _misses.Any(miss => miss.Pixels == pixels && miss.Draw < draw);
        if (standIn is null || pixels.Width * pixels.Height <= CheapArea || isAtRest || motion == RasterMotion.Exact)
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

    public bool Holds(SKSizeI pixels) => Rasters.Exists(raster => raster.Pixels == pixels);

    private static bool IsNear(float held, float wanted, float least) => held / wanted >= least && held / wanted <= MaxStandIn;
}
