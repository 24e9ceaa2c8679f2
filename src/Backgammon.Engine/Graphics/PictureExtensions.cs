using System.Numerics;
using SkiaSharp;

namespace Backgammon.Engine.Graphics;

/// <summary>Ways of placing a picture.</summary>
public static class PictureExtensions
{
    /// <summary>Draws the picture as large as fits, centred and in its own proportions.</summary>
    public static void DrawFitted(this IPicture picture, SKCanvas canvas, SKRect bounds, float opacity = 1) =>
        picture.Draw(canvas, bounds.AspectFit(picture.Size), opacity);

    /// <summary>Draws the picture at its natural size around a point.</summary>
    public static void DrawAt(this IPicture picture, SKCanvas canvas, Vector2 center, float opacity = 1)
    {
        var size = picture.Size;
        picture.Draw(canvas, SKRect.Create(center.X - size.Width / 2, center.Y - size.Height / 2, size.Width, size.Height), opacity);
    }
}
