namespace Backgammon.Engine.Typography;

/// <summary>Everything that decides the shape of a piece of text; equal requests give equal layouts.</summary>
/// <param name="MinScale">How far the text may shrink to fit its lines before it is cut with an ellipsis.</param>
public readonly record struct TextRequest(
    string Markup,
    TextStyle Style,
    bool RightToLeft,
    float MaxWidth = float.PositiveInfinity,
    int MaxLines = int.MaxValue,
    float MinScale = 1);
