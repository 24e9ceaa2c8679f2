using SkiaSharp;

namespace Backgammon.Engine.Typography;

/// <summary>How text looks. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(float Size, int Weight, SKColor Color)
{
    /// <summary>The distance between lines, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.45f;

    public SKColor ShadowColor { get; init; } = SKColors.Empty;

    public float ShadowDrop { get; init; } = 1.5f;
}
