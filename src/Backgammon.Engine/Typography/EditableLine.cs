using SkiaSharp;
using Topten.RichTextKit;

namespace Backgammon.Engine.Typography;

/// <summary>One line of typed text, with the places where a caret can stand. Indices count UTF-16 units.</summary>
public sealed class EditableLine
{
    private readonly TextBlock _block;
    private readonly SKTextBlob[] _glyphs;

    public EditableLine(string text, TextStyle style, bool rightToLeftByDefault)
    {
        var startsRightToLeft = Shaper.StartsRightToLeft(text);
        IsRightToLeft = startsRightToLeft ?? (rightToLeftByDefault && !text.Any(char.IsDigit));
        _block = Shaper.Shape([new TextSpan(text)], style.Size, style.Weight, IsRightToLeft);
        var runs = _block.FontRuns;
        Left = runs.Select(run => run.XCoord).DefaultIfEmpty().Min();
        Width = runs.Sum(run => run.Width);
        var baseline = Shaper.BaselineDrop(startsRightToLeft, style.Size);
        _glyphs = [.. runs.Select(run => TextLayout.ToBlob(run, -Left, baseline)).OfType<SKTextBlob>()];
    }

    public bool IsRightToLeft { get; }

    public float Width { get; }

    private float Left { get; }

    public float CaretX(int index)
    {
        // The caret keeps to the letter before it, which is where typing goes on when two directions meet.
        var point = ToCodePoint(index);
        var run = _block.FontRuns.FirstOrDefault(run => run.Start < Math.Max(point, 1) && point <= run.End);
        return run is null ? 0 : run.GetXCoordOfCodePointIndex(point) - Left;
    }

    /// <summary>The stretches that a selection covers: more than one where directions mix.</summary>
    public IEnumerable<(float Left, float Right)> Cover(int start, int end) =>
        from run in _block.FontRuns
        let first = Math.Max(run.Start, ToCodePoint(start))
        let last = Math.Min(run.End, ToCodePoint(end))
        where first < last
        let a = run.GetXCoordOfCodePointIndex(first) - Left
        let b = run.GetXCoordOfCodePointIndex(last) - Left
        select (Math.Min(a, b), Math.Max(a, b));

    /// <summary>Draws with the middle of the left edge at the origin.</summary>
    public void Draw(SKCanvas canvas, SKColor color)
    {
        using var paint = new SKPaint { Color = color };
        foreach (var glyphs in _glyphs)
            canvas.DrawText(glyphs, 0, 0, paint);
    }

    private int ToCodePoint(int index) => _block.Length == 0 ? 0 : _block.CharacterToCodePointIndex(index);
}
