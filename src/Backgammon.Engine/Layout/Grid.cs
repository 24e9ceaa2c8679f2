/*
 * Lays active children out in equal columns, row by row. Measuring fixes each child's desired
 * size, from which arranging takes the row heights, so it must come first. Inactive children leave
 * no empty cell.
 */
using System.Numerics;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Engine.Layout;

/// <summary>Children in columns of equal width, filled in reading order. Each row is as high as its tallest child.</summary>
public class Grid(int columns, float gap = 0) : Node
{
    public int Columns { get; set => SetLayout(ref field, value); } = columns;

    public float Gap { get; set => SetLayout(ref field, value); } = gap;

    protected override Vector2 MeasureContent(Vector2 available)
    {
        var cell = new Vector2(CellWidth(available.X), float.PositiveInfinity);
        // Starting at minus one gap cancels the gap added after the last row: three rows of 20
        // with gap 4 give 68. With no rows the result is clamped to zero.
        var (widest, height) = (0f, -Gap);
        foreach (var row in Rows())
        {
            widest = Math.Max(widest, row.Max(child => child.Measure(cell).X));
            height += RowHeight(row) + Gap;
        }

        return new Vector2(widest * Columns + Gap * (Columns - 1), Math.Max(0, height));
    }

    protected override void ArrangeContent(SKRect area)
    {
        var (width, top) = (CellWidth(area.Width), area.Top);
        foreach (var row in Rows())
        {
            var height = RowHeight(row);
            foreach (var (column, child) in row.Index())
                Place(child, SKRect.Create(area.Left + column * (width + Gap), top, width, height));
            top += height + Gap;
        }
    }

    private static float RowHeight(Node[] row) => row.Max(child => child.DesiredSize.Y);

    private IEnumerable<Node[]> Rows() => Children.Where(child => child.Active).Chunk(Columns);

    /// <summary>
    /// With width 320, gap 10 and three columns, each cell is (320 - 20) / 3 = 100.
    /// </summary>
    private float CellWidth(float width) => Math.Max(0, width - Gap * (Columns - 1)) / Columns;
}
