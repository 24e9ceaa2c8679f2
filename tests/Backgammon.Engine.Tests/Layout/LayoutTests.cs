/*
 * Checks where rows, columns, grids and anchors put their nodes, measured by their screen bounds.
 * Each test builds a small tree in a TestHost and compares edges worked out by hand. After a
 * change of language or activity a Step must run before the bounds are read again.
 */
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Testing;
using SkiaSharp;

namespace Backgammon.Engine.Tests.Layout;

public sealed class LayoutTests
{
    [Fact]
    public void ARowSharesItsLengthAndMirrorsWithTheLanguage()
    {
        using var host = new TestHost { Locale = Locale.English };
        Node[] cells = [Box(100).Spaced(new Insets(Start: 20)), Box(50).Hidden(), Box(null).Growing(), Box(null).Growing(3)];
        var fixedWay = new Row { Box(10), Box(10) }.Unmirrored();
        host.Show(new Column { new Row(10) { cells }.Padded(new Insets(End: 340)), fixedWay });
        // The end padding leaves 940 of 1280. Less the margin of 20, the fixed 100 and two gaps of
        // 10, 800 is shared 1 to 3 as 200 and 600. The hidden cell takes neither room nor a gap.
        Assert.Equal([(20, 120), (130, 330), (340, 940)], Spans(cells));

        host.Locale = Locale.Persian;
        host.Step();
        // Mirroring maps x to 1280 - x, so 20 to 120 becomes 1160 to 1260.
        Assert.Equal([(1160, 1260), (950, 1150), (340, 940)], Spans(cells));
        Assert.Equal([(0, 10), (10, 20)], Spans(fixedWay.Children));

        cells[1].Active = true;
        host.Step();
        Assert.Equal((1100, 1150), Spans(cells)[1]);
    }

    [Fact]
    public void AGridFillsRowsInReadingOrder()
    {
        using var host = new TestHost { Locale = Locale.Persian };
        Node[] cells = [new(), new() { Height = 30 }, new() { Height = 10 }];
        var grid = host.Show(new Grid(columns: 2, gap: 10) { cells }.Sized(210, null).Aligned(Align.End, Align.Start));

        // A column is (210 - 10) / 2 = 100 wide. The first row is as high as its tallest cell, 30,
        // and the cell without a height fills it.
        Assert.Equal([SKRect.Create(110, 0, 100, 30), SKRect.Create(0, 0, 100, 30), SKRect.Create(110, 40, 100, 10)],
            cells.Select(cell => cell.ScreenBounds));
        Assert.Equal(50, grid.Size.Y);
    }

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720, and the other side gains room:
    /// 1024 by 768 scales by 0.8, which gives 1280 by 960.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(1024, 768, 1280, 960)]
    [InlineData(1520, 720, 1520, 720)]
    public void AnchorsFollowTheLongerSideOfTheWindow(int width, int height, float right, float bottom)
    {
        using var host = new TestHost { Locale = Locale.English };
        var corner = host.Show(Box(40).Aligned(Align.End, Align.End));

        host.Resize(width, height);

        Assert.Equal((right, bottom), (corner.ScreenBounds.Right, corner.ScreenBounds.Bottom));
    }

    private static Node Box(float? width) => new() { Width = width, Height = 20 };

    /// <summary>
    /// Inactive nodes are left out, so later indexes shift when a cell is hidden.
    /// </summary>
    private static (float, float)[] Spans(IEnumerable<Node> nodes) =>
        [.. nodes.Where(node => node.Active).Select(node => (node.ScreenBounds.Left, node.ScreenBounds.Right))];
}
