/*
 * Turns a request into positioned glyphs once, so that drawing only has to place and colour them.
 * The constructor lets TextFitter choose scale and line breaks, then AddLine splits each line into
 * pieces. A piece's coordinates count from the left of its line and the top of the layout, and
 * Draw adds the box and the alignment.
 */
using Backgammon.Engine.Graphics;
using SkiaSharp;
using Topten.RichTextKit;

namespace Backgammon.Engine.Typography;

/// <summary>Text that has been shaped and broken into lines, ready to be drawn any number of times.</summary>
public sealed class TextLayout
{
    private readonly List<Piece> _pieces = [];
    private readonly TextStyle _style;

    public TextLayout(TextRequest request)
    {
        var startsRightToLeft = Shaper.StartsRightToLeft(Markup.ToPlain(request.Markup));
        // A lone piece of outside text takes its direction from its first letter, or left to right
        // if it has none; other text follows the request.
        var rightToLeft = Markup.IsLiteral(request.Markup) ? startsRightToLeft ?? false : request.RightToLeft;
        (var block, var scale, IsTruncated) = new TextFitter(request, rightToLeft).Fit();
        _style = request.Style;
        FontSize = _style.Size * scale;
        // Empty text still takes up the height of one line.
        LineCount = Math.Max(1, block.Lines.Count);

        // Spacing uses the unshrunk size, so shrinking leaves the lines where they were. At size
        // 20 and 1.45 a line is 29 high, with middles at 14.5 and 43.5.
        var lineHeight = _style.Size * _style.LineHeight;
        foreach (var (index, line) in block.Lines.Index())
            AddLine(line, (index + 0.5f) * lineHeight, Shaper.BaselineDrop(startsRightToLeft, FontSize));
        var width = _pieces.Select(piece => piece.LineWidth).DefaultIfEmpty().Max();
        Size = new SKSize(MathF.Ceiling(width), MathF.Ceiling(LineCount * lineHeight));
    }

    public SKSize Size { get; }

    public float FontSize { get; }

    public int LineCount { get; }

    public bool IsTruncated { get; }

    /// <summary>Draws the text in the vertical middle of the box.</summary>
    /// <param name="alignment">0 puts lines at the left, 0.5 in the middle and 1 at the right.</param>
    public void Draw(SKCanvas canvas, SKRect box, float alignment = 0.5f, SKColor? color = null, float opacity = 1,
        Action<string, SKRect>? drawSprite = null)
    {
        using var paint = new SKPaint();
        var top = box.MidY - Size.Height / 2;
        foreach (var piece in _pieces)
        {
            // Each line is aligned by its own width: a line of 60 in a box of 100 starts at 20 for
            // an alignment of 0.5.
            var left = box.Left + (box.Width - piece.LineWidth) * alignment;
            if (piece.Span.Sprite is { } sprite)
                drawSprite?.Invoke(sprite, SKRect.Create(left + piece.Box.Left, top + piece.Box.Top, piece.Box.Width, piece.Box.Height));
            if (piece.Glyphs is null)
                continue;

            // A colour from the markup wins over the caller's, which wins over the style's.
            var ink = (piece.Span.Color ?? color ?? _style.Color).Fade(opacity);
            if (_style.ShadowColor.Alpha > 0)
            {
                // The shadow fades with the ink: an ink alpha of 51 gives a factor of 0.2.
                paint.Color = _style.ShadowColor.Fade(ink.Alpha / (float)byte.MaxValue);
                canvas.DrawText(piece.Glyphs, left, top + _style.ShadowDrop, paint);
            }
            paint.Color = ink;
            canvas.DrawText(piece.Glyphs, left, top, paint);
        }
    }

    internal static SKTextBlob? ToBlob(FontRun run, float offsetX, float baseline)
    {
        if (run.Glyphs.Length == 0)
            return null;
        // Glyph positions come with the shaper's own line offset and baseline in them. Both are
        // taken out, so that the given baseline decides the height.
        var offset = new SKPoint(offsetX, baseline - run.Line.YCoord - run.Line.BaseLine);
        using var font = Fonts.Create(run.Typeface, run.Style.FontSize);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(run.Glyphs.AsSpan(), font, [.. run.GlyphPositions.Select(position => position + offset)]);
        return builder.Build();
    }

    private void AddLine(TextLine line, float middle, float baselineDrop)
    {
        // Trailing spaces would widen the line and push centred text off its middle.
        var runs = line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace).ToList();
        // A blank line adds no pieces, but LineCount still gives it its height.
        if (runs.Count == 0)
            return;
        // Runs need not be stored from left to right where directions mix, so the edges are
        // searched for.
        var left = runs.Min(run => run.XCoord);
        var width = runs.Max(run => run.XCoord + run.Width) - left;
        foreach (var run in runs)
        {
            var span = Shaper.SpanOf(run);
            var box = SKRect.Create(run.XCoord - left, middle - FontSize * 0.55f, run.Width, FontSize * 1.1f);
            _pieces.Add(new Piece(span, span.Sprite is null ? ToBlob(run, -left, middle + baselineDrop) : null, box, width));
        }
    }

    private readonly record struct Piece(TextSpan Span, SKTextBlob? Glyphs, SKRect Box, float LineWidth);
}
