/*
 * Checks how text is ordered, shaped and fitted where Persian and Latin mix. Positions come from
 * an EditableLine or from the pixels of a drawn TextLayout, and sizes from layouts made by Lay.
 * All use one style of size 20, so widths can be compared with each other and no font measure has
 * to be written down.
 */
using Backgammon.Engine.Localization;
using Backgammon.Engine.Typography;
using SkiaSharp;

namespace Backgammon.Engine.Tests.Typography;

public sealed class TextLayoutTests
{
    private static readonly TextStyle Style = new(20, 500, SKColors.White);

    [Fact]
    public void MixedDirectionsAreOrderedFromTheRight()
    {
        const string text = "سطح 12 - Player_7 (برنده)";
        // The default is left to right, but the line opens with a Persian letter, which makes it
        // run from the right.
        var line = new EditableLine(text, Style, rightToLeftByDefault: false);
        string[] leftToRight = [")", "برنده", "(", "Player", "7", "-", "1", "2", "سطح"];

        // Sorting starts from the reversed list. The sort is stable, so parts with equal positions
        // would stay reversed and fail instead of passing by chance.
        Assert.Equal(leftToRight, leftToRight.Reverse().OrderBy(Left));

        float Left(string part) => line.Cover(Start(part), Start(part) + part.Length).Min(stretch => stretch.Left);
        int Start(string part) => text.IndexOf(part, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("/", "tmp.png", false)]
    [InlineData("-", "۵۰", true)]
    public void OutsideTextInsideAPersianLineKeepsItsLeadingMarkOnItsLeft(string mark, string rest, bool isAmount)
    {
        var inside = (isAmount ? Text.Digits(mark + rest) : Text.Literal(mark + rest)).ToMarkup(Locale.Persian);
        // The mark must be coloured first. The closing tag around the rest contains a slash, which
        // a later replacement of "/" would break.
        inside = inside.Replace(mark, $"<color=red>{mark}</color>", StringComparison.Ordinal)
            .Replace(rest, $"<color=green>{rest}</color>", StringComparison.Ordinal);
        using var bitmap = new SKBitmap(400, 40);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        Lay("فایل در " + inside + " ذخیره شد.").Draw(canvas, SKRect.Create(0, 0, 400, 40));

        var (marks, others) = (Columns(color => color is { Red: > 200, Green: < 160 }), Columns(color => color is { Green: > 200, Red: < 150 }));
        // Colour tells the two parts apart in the bitmap: the last column with the mark's ink must
        // lie before the first with ink of the rest.
        Assert.True(marks.Max() < others.Min(), $"the mark at {marks.Min()}-{marks.Max()}, the rest from {others.Min()}");

        // Collects the x of each column in which at least one pixel has the wanted ink.
        List<int> Columns(Func<SKColor, bool> ink) =>
            [.. Enumerable.Range(0, bitmap.Width).Where(x => Enumerable.Range(0, bitmap.Height).Any(y => ink(bitmap.GetPixel(x, y))))];
    }

    [Fact]
    public void PersianLettersJoinAndIsolationTakesNoRoom()
    {
        // The non-joiner U+200C between the letters forces their separate forms, which are wider
        // than the joined ones.
        Assert.True(Lay("سطح").Size.Width < Lay("س\u200Cط\u200Cح").Size.Width - 5);
        Assert.Equal(Lay("Sara").Size, Lay(Text.Literal("Sara").ToMarkup(Locale.Persian)).Size);
    }

    [Theory]
    [InlineData("Two checkers on a point keep each other safe")]
    [InlineData("دو مهره در یک خانه از هم محافظت می‌کنند")]
    public void TextWrapsThenShrinksThenIsCut(string text)
    {
        // At 80% of the full width the text needs two lines or a scale of about 0.8. A floor of
        // 0.7 allows that, giving a size near 16. A floor of 0.9 does not, so the text is cut.
        var width = Lay(text).Size.Width * 0.8f;
        var (wrapped, shrunk, cut) = (Lay(text, width), Lay(text, width, 1, 0.7f), Lay(text, width, 1, 0.9f));

        Assert.Equal((2, 20f, false), (wrapped.LineCount, wrapped.FontSize, wrapped.IsTruncated));
        Assert.Equal((1, true, false), (shrunk.LineCount, shrunk.FontSize < 17, shrunk.IsTruncated));
        Assert.Equal((1, true), (cut.LineCount, cut.IsTruncated));
        // The lower bound catches a layout that wraps, shrinks or cuts more than it has to.
        Assert.All([wrapped, shrunk, cut], layout => Assert.InRange(layout.Size.Width, width * 0.7f, width + 1.5f));
    }

    /// <summary>
    /// By default neither width nor lines are limited, and a minimum scale of 1 forbids shrinking,
    /// so the text gets its natural size.
    /// </summary>
    private static TextLayout Lay(string markup, float width = float.PositiveInfinity, int lines = int.MaxValue, float minScale = 1) =>
        new(new TextRequest(markup, Style, RightToLeft: true, width, lines, minScale));
}
