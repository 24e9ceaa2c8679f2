using SkiaSharp;

namespace Backgammon.Engine.Graphics;

/// <summary>Something that can be drawn at any size.</summary>
public interface IPicture
{
    /// <summary>The natural size, in layout units.</summary>
    SKSize Size { get; }

    /// <summary>Fills <paramref name="bounds"/> with the picture; keeping its proportions is up to the caller.</summary>
    void Draw(SKCanvas canvas, SKRect bounds, float opacity = 1);
}
