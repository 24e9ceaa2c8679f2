/*
 * Finds the largest tried scale at which a request's text fits, and shortens the text if even the
 * smallest is too big. Each attempt shapes the spans anew through Shaper, so cost grows with the
 * number of attempts.
 */
using Topten.RichTextKit;

namespace Backgammon.Engine.Typography;

/// <summary>Makes text fit its room: by wrapping, then by shrinking, and at last by cutting it with an ellipsis.</summary>
internal sealed class TextFitter(TextRequest request, bool rightToLeft)
{
    private const float ShrinkStep = 0.05f;
    private const float Tolerance = 0.5f;

    private readonly List<TextSpan> _spans = Markup.Parse(request.Markup);

    public (TextBlock Block, float Scale, bool Truncated) Fit()
    {
        // With a MinScale of 0.88 the scales are 1, 0.95, 0.9 and 0.88; with 1 there is a single
        // attempt.
        for (var scale = 1f; ; scale = Math.Max(request.MinScale, scale - ShrinkStep))
        {
            var block = Shape(_spans, scale);
            if (Fits(block))
                return (block, scale, false);
            if (scale <= request.MinScale)
                return (Truncate(scale), scale, true);
        }
    }

    private TextBlock Shape(IEnumerable<TextSpan> spans, float scale) => Shaper.Shape(
        spans,
        request.Style.Size * scale,
        request.Style.Weight,
        rightToLeft,
        request.MaxLines > 1 && float.IsFinite(request.MaxWidth) ? Math.Max(request.MaxWidth, request.Style.Size) + Tolerance : null);

    /// <summary>
    /// A single line is shaped without a width limit, so its width is checked here; several lines
    /// were already wrapped to the width.
    /// </summary>
    private bool Fits(TextBlock block) =>
        block.Lines.Count <= request.MaxLines && (request.MaxLines > 1 || block.MeasuredWidth <= request.MaxWidth + Tolerance);

    private TextBlock Truncate(float scale)
    {
        var (fitting, tooLong) = (0, _spans.Sum(span => span.Content.Length));
        // A binary search over UTF-16 lengths: tooLong is known not to fit, while 0 is taken as
        // fitting untested. Ten characters try 5 first, then 7 or 2.
        while (tooLong - fitting > 1)
        {
            var length = (fitting + tooLong) / 2;
            (fitting, tooLong) = Fits(Shape(Cut(length), scale)) ? (length, tooLong) : (fitting, length);
        }
        return Shape(Cut(fitting), scale);
    }

    private IEnumerable<TextSpan> Cut(int length)
    {
        foreach (var span in _spans)
        {
            // Sprites have empty content and use up no length. With spans of 3 and 3 and a length
            // of 3, the first stays whole and the second becomes a lone ellipsis.
            if (span.Content.Length > length)
            {
                // A cut between the halves of a surrogate pair moves back by one.
                var end = length > 0 && char.IsLowSurrogate(span.Content[length]) ? length - 1 : length;
                yield return span with { Content = span.Content[..end].TrimEnd() + "…" };
                yield break;
            }
            length -= span.Content.Length;
            yield return span;
        }
    }
}
