using System.Numerics;
using Backgammon.Engine.Graphics;
using SkiaSharp;

namespace Backgammon.Client.Foundation.Utility;

/// <summary>Cuts sprites from pictures.</summary>
public static class TextureExtensions
{
    /// <summary>By default the whole picture, turning about its centre.</summary>
    public static Sprite ToSprite(this IPicture texture, SKRect? rect = null, Vector2? pivot = null) =>
        new(texture, rect ?? SKRect.Create(texture.Size), pivot ?? new Vector2(0.5f));
}
