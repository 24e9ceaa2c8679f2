using SkiaSharp;

namespace Backgammon.Engine.Graphics;

/// <summary>
/// A picture painted narrow: its sides are copied as they are, and the few columns between them stretched over the rest of its
/// width.
/// </summary>
internal sealed record Slice(SKSize Extent, SKSizeI Pixels)
{
    /// <summary>The units kept between the sides, several so that the stretch never reads across into a side.</summary>
    public const float Middle = 8;
}
