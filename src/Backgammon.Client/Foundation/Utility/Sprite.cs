using System.Numerics;
using Backgammon.Engine.Graphics;
using SkiaSharp;

namespace Backgammon.Client.Foundation.Utility;

/// <summary>A rectangle of a larger picture, with the point that it turns about as fractions of its size.</summary>
public sealed record Sprite(IPicture Texture, SKRect Rect, Vector2 Pivot) : CachedPicture
{
    public override SKSize Size => Rect.Size;

    public override void Paint(SKCanvas canvas, SKSize extent)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(extent));
        Texture.Draw(canvas, SKRect.Create(new SKPoint(-Rect.Left, -Rect.Top), Texture.Size));
    }
}
