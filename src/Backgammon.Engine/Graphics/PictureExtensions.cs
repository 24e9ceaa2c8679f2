using SkiaSharp;

namespace Backgammon.Engine.Graphics;

/// <summary>Ways of placing a picture.</summary>
public static class PictureExtensions
{
    /// <summary>Draws the picture as large as fits, centred and in its own proportions.</summary>
    public static void DrawFitted(this IPicture picture, SKCanvas canvas, SKRect bounds, float opacity = 1) =>
        picture.Draw(canvas, bounds.AspectFit(picture.Size), opacity);
}
