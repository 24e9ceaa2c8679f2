/*
 * Tests dragging in a ScrollView and the row handling of RecyclingList, which keeps nodes only for
 * the rows near its window. ShowList builds a list 400 high with heights chosen by the test, so
 * the visible rows can be worked out by hand.
 */
using System.Numerics;
using Backgammon.Client.Look;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Testing;

namespace Backgammon.Client.Tests.Look;

public sealed class ScrollingTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DraggingOverAButtonScrollsWithoutClicking(bool horizontal)
    {
        // Starts at -1 because 0 is the index of a real button.
        var clicked = -1;
        Node line = horizontal ? new Row() : new Column();
        line.AddRange(Enumerable.Range(0, 30).Select(index => Button.Quiet(index, () => clicked = index)));
        var view = _host.Show(new ScrollView(horizontal) { line }.Sized(400, 300));

        _host.Drag(view.ScreenCenter, view.ScreenCenter + (horizontal ? new Vector2(120, 0) : new Vector2(0, -120)));
        var released = view.Offset;
        _host.Wait(2);

        Assert.Equal(-1, clicked);
        // The view followed the drag by at least 120 and must glide at least 20 further after
        // release.
        Assert.InRange(released, 120, view.Offset - 20);
        Assert.False(_host.Sees(0));
        _host.Click(29);
        Assert.Equal(29, clicked);
    }

    [Fact]
    public void AThousandRowsNeedOnlyAScreenfulOfNodes()
    {
        var list = ShowList(1000, _ => 40);

        _host.Scroll(list, -5);
        _host.Wait(1);
        // At 40 per row the window holds 10 rows; an offset of 480 puts row 12 at the top and row
        // 21 at the bottom.
        Assert.Equal(Enumerable.Range(12, 10), list.VisibleRows.Keys.Order());

        // The scroll bar lies on the left here. Dragging it far past the bottom must stop at the
        // last row.
        var bar = new Vector2(list.ScreenBounds.Left + 3, list.ScreenBounds.Top + 20);
        _host.Drag(bar, bar + new Vector2(0, 600));
        Assert.True(_host.Sees(999));
        Assert.InRange(list.Children.Count, 10, 12);

        // Shrinking the list while it stands at its end must bring the offset back, or no row
        // would show.
        list.Count = 2;
        _host.Step();
        Assert.Equal(["۰", "۱"], _host.ShownTexts.Order());
    }

    [Fact]
    public void RowsOfUnequalHeightFollowTheEndAndDoNotJumpOnTheWayBack()
    {
        var list = ShowList(200, index => 30 + index % 4 * 25);
        list.ScrollToEnd();
        // The list stood at its end, so it follows the added row, whose index is 200.
        list.Count++;
        _host.Step();
        Assert.Equal(list.ScreenBounds.Bottom, list.VisibleRows[200].ScreenBounds.Bottom, tolerance: 1);

        for (var step = 0; step < 20; step++)
        {
            // The second visible row is taken because it stays in view as rows enter above it.
            // Their heights of 30 to 105 must not shift it by anything but the 50 scrolled.
            var index = list.VisibleRows.Keys.Min() + 1;
            var top = list.VisibleRows[index].ScreenBounds.Top;
            list.ScrollTo(list.Offset - 50);
            _host.Step();
            Assert.Equal(top + 50, list.VisibleRows[index].ScreenBounds.Top, tolerance: 1);
        }
        // Away from the end, a new row must not pull the list down.
        list.Count++;
        _host.Step();
        Assert.False(_host.Sees(201));
    }

    private RecyclingList<Label> ShowList(int count, Func<int, float> height) => _host.Show(
        new RecyclingList<Label>(() => new Label(), (row, index) => (row.Text, row.Height) = (index, height(index)), gap: 0)
        { Count = count, Width = 300, Height = 400 });
}
