using System.Numerics;
using SkiaSharp;

namespace Backgammon.Engine.Core;

/// <summary>Maps the window's pixels to layout units, so that the scene's design size always fits and the longer side grows.</summary>
public sealed class Viewport
{
    public static readonly Vector2 Landscape = new(1280, 720);
    public static readonly Vector2 Portrait = new(720, 1280);

    /// <summary>Set by the host.</summary>
    public SKSizeI PixelSize { get; set; } = new((int)Landscape.X, (int)Landscape.Y);

    /// <summary>Pixels per layout unit.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>The window's size in layout units.</summary>
    public Vector2 Size { get; private set; } = Landscape;

    public float Aspect => (float)PixelSize.Width / PixelSize.Height;

    /// <summary>Returns whether the mapping changed.</summary>
    internal bool Fit(Vector2 designSize)
    {
        var pixels = Vector2.Max(new Vector2(PixelSize.Width, PixelSize.Height), Vector2.One);
        var scale = Math.Min(pixels.X / designSize.X, pixels.Y / designSize.Y);
        var before = (Scale, Size);
        (Scale, Size) = (scale, pixels / scale);
        return before != (Scale, Size);
    }
}
