using SkiaSharp;

namespace Backgammon.Engine.Typography;

/// <summary>A stretch of text in one colour and weight, or one inline picture.</summary>
public readonly record struct TextSpan(string Content, SKColor? Color = null, bool Bold = false, string? Sprite = null);
