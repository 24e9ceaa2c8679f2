using System.Numerics;
using SkiaSharp;

namespace Backgammon.Engine.Layout;

/// <summary>Room around or inside a node. A plain number is the same on all four sides.</summary>
public readonly record struct Insets(float Start = 0, float Top = 0, float End = 0, float Bottom = 0)
{
    public Vector2 Size => new(Start + End, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);

    public SKRect Shrink(SKRect area, bool rightToLeft = false) => SKRect.Create(
        area.Left + (rightToLeft ? End : Start), area.Top + Top, Math.Max(0, area.Width - Size.X), Math.Max(0, area.Height - Size.Y));
}
