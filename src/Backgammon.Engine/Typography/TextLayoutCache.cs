namespace Backgammon.Engine.Typography;

/// <summary>Keeps the layouts that were used lately, so that recycled rows and ticking clocks are seldom shaped twice.</summary>
public sealed class TextLayoutCache
{
    private const int GenerationSize = 1024;

    private Dictionary<TextRequest, TextLayout> _recent = [];
    private Dictionary<TextRequest, TextLayout> _older = [];

    public TextLayout Get(TextRequest request)
    {
        // Most text fits as it is, and then one layout serves every width.
        var natural = Find(new TextRequest(request.Markup, request.Style, request.RightToLeft));
        return natural.Size.Width <= request.MaxWidth + 0.5f && natural.LineCount <= request.MaxLines ? natural : Find(request);
    }

    private TextLayout Find(TextRequest request)
    {
        if (_recent.TryGetValue(request, out var layout))
            return layout;
        if (_recent.Count >= GenerationSize)
            (_older, _recent) = (_recent, []);
        return _recent[request] = _older.GetValueOrDefault(request) ?? new TextLayout(request);
    }
}
