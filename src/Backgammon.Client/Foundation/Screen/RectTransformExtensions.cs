/*
 * Changes a pivot or an anchor through InPlace, which measures where the node's origin lands
 * before and after the change and moves Position by the difference. Presets are read as cells of a
 * three-by-three grid, numbered row by row.
 */
using System.Numerics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Foundation.Screen;

/// <summary>Moves a node's pivot or anchor while the node stays where it is on the screen.</summary>
public static class RectTransformExtensions
{
    private const int Columns = 3;

    private static readonly Align[] Alignments = [Align.Start, Align.Center, Align.End];

    public enum PivotPresets
    {
        TopLeft,
        TopCenter,
        TopRight,
        MiddleLeft,
        MiddleCenter,
        MiddleRight,
        BottomLeft,
        BottomCenter,
        BottomRight,
    }

    extension(Node target)
    {
        public void SetPivot(PivotPresets preset)
        {
            // MiddleRight is 5, so row 1 and column 2, which gives the pivot (1, 0.5).
            var (row, column) = CellOf(preset);
            target.SetPivot(new Vector2(column, row) / 2);
        }

        public void SetPivot(Vector2 pivot) => target.InPlace(() => target.Pivot = pivot);

        public void SetAnchor(PivotPresets preset) => target.InPlace(() =>
        {
            var (row, column) = CellOf(preset);
            // Swaps the columns under a right-to-left parent: TopLeft then takes Align.End instead
            // of Align.Start.
            var mirrored = target.Parent is { IsRightToLeft: true };
            target.Aligned(Alignments[mirrored ? Columns - 1 - column : column], Alignments[row]);
        });

        private void InPlace(Action change)
        {
            // Pending layout must be settled before measuring, or its movement would be counted as
            // drift.
            target.App.UpdateLayout();
            var before = target.Transform.MapPoint(0, 0);
            change();
            target.App.UpdateLayout();
            var drift = before - target.Transform.MapPoint(0, 0);
            target.Position += new Vector2(drift.X, drift.Y);
        }
    }

    /// <summary>
    /// Relies on the enum's order; an undefined value counts as BottomLeft, cell (2, 0).
    /// </summary>
    private static (int Row, int Column) CellOf(PivotPresets preset) =>
        Math.DivRem((int)(Enum.IsDefined(preset) ? preset : PivotPresets.BottomLeft), Columns);
}
