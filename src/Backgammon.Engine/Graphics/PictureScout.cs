using SkiaSharp;

namespace Backgammon.Engine.Graphics;

/// <summary>A canvas that draws nothing and notes the cached pictures drawn on it and the sizes they would be painted at.</summary>
internal sealed class PictureScout(SKSizeI size) : SKNoDrawCanvas(size.Width, size.Height)
{
    public List<(CachedPicture Picture, SKSize Extent, SKSizeI Pixels)> Found { get; } = [];
}
