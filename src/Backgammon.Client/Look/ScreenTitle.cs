/*
 * Lines up a left flourish, a one-line label and a right flourish, and keeps hold of the label so
 * that the words can change without rebuilding the row.
 */
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Typography;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Look;

/// <summary>A screen's name between two brass flourishes.</summary>
public sealed class ScreenTitle : Row
{
    private readonly Label _title;

    /// <summary>
    /// The direction is pinned, so the left flourish stays on the left in a right-to-left language
    /// too.
    /// </summary>
    public ScreenTitle(Text title, TextStyle? style = null) : base(Theme.Padding)
    {
        (Justify, Direction) = (Align.Center, Engine.Layout.Direction.LeftToRight);
        Add(new Image(Ornaments.FlourishLeft));
        Add(_title = new Label(title, style ?? TextStyles.Title).OneLine());
        Add(new Image(Ornaments.FlourishRight));
    }

    public Text Text { get => _title.Text; set => _title.Text = value; }
}
