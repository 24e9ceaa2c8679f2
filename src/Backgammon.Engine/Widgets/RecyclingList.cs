using System.Numerics;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Engine.Widgets;

/// <summary>A long list that keeps only the rows on show, and fills them anew as it scrolls. Rows may differ in height.</summary>
/// <param name="bind">Makes a row show the item at an index.</param>
public class RecyclingList<TRow>(Func<TRow> create, Action<TRow, int> bind, float gap = 8) : ScrollView where TRow : Node
{
    private readonly Dictionary<int, TRow> _rows = [];
    private readonly Stack<TRow> _spare = new();
    private float?[] _heights = [];
    private float _usualHeight = 64;
    private bool _hasMeasured;

    /// <summary>Setting it fills the rows on show again, even if the number is the same.</summary>
    public int Count
    {
        get => _heights.Length;
        set
        {
            Array.Resize(ref _heights, value);
            Refresh();
        }
    }

    public IReadOnlyDictionary<int, TRow> VisibleRows => _rows;

    private float Length => Math.Max(0, TopOf(Count) - gap);

    /// <summary>Fills the rows on show again, after their items have changed.</summary>
    public void Refresh()
    {
        foreach (var (index, row) in _rows.ToList())
        {
            if (index < Count)
                bind(row, index);
            else
                Release(index);
        }
        InvalidateLayout();
    }

    public void ScrollToRow(int index, bool animate = false)
    {
        App.UpdateLayout();
        ScrollTo(TopOf(Math.Clamp(index, 0, Count)), animate);
    }

    protected override Vector2 MeasureWhole(Vector2 available) => new(float.IsFinite(available.X) ? available.X : 0, Length);

    protected override void ArrangeContent(SKRect area)
    {
        // Measuring new rows changes the length and may move the view, which in turn brings other rows into it.
        const int MaxPasses = 16;
        SetContentLength(Length);
        for (var pass = 0; pass < MaxPasses && ShowRows(area); pass++)
            InvalidateLayout();
    }

    /// <summary>Returns whether the list turned out longer or shorter than was thought.</summary>
    private bool ShowRows(SKRect area)
    {
        var (before, first, top) = (Length, 0, area.Top - SnappedOffset);
        for (; first < Count && top + HeightOf(first) <= 0; first++)
            top += HeightOf(first) + gap;
        foreach (var passed in _rows.Keys.Where(index => index < first).ToList())
            Release(passed);

        // A row that was on show and still is keeps its place, whatever the heights of the new rows above it turn out to be.
        var topmost = _rows.Keys.DefaultIfEmpty(first).Min();
        var anchor = Offset > 0 && TopOf(topmost) - Offset < Size.Y ? topmost : first;
        var (next, shift) = (first, 0f);
        for (; next < Count && top < Size.Y; next++)
        {
            var row = _rows.GetValueOrDefault(next) ?? Acquire(next);
            var height = row.Measure(new Vector2(area.Width - Gutter, float.PositiveInfinity)).Y;
            shift += next < anchor || top < 0 ? height - HeightOf(next) : 0;
            _heights[next] = height;
            (_usualHeight, _hasMeasured) = (_hasMeasured ? _usualHeight : height, true);
            Place(row, SKRect.Create(area.Left, top, area.Width - Gutter, height));
            top += height + gap;
        }
        foreach (var beyond in _rows.Keys.Where(index => index >= next).ToList())
            Release(beyond);
        SetContentLength(Length, shift);
        return Length != before;
    }

    private TRow Acquire(int index)
    {
        if (!_spare.TryPop(out var row))
            Add(row = create());
        row.Active = true;
        bind(row, index);
        // Applies the conditions of what is shown in the row now, rather than a frame late.
        row.CollectLive([]);
        return _rows[index] = row;
    }

    private void Release(int index)
    {
        _rows.Remove(index, out var row);
        row!.Active = false;
        _spare.Push(row);
    }

    private float HeightOf(int index) => _heights[index] ?? _usualHeight;

    private float TopOf(int index) => Enumerable.Range(0, index).Sum(HeightOf) + index * gap;
}
