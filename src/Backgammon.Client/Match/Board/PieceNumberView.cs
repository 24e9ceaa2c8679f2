using Backgammon.Client.Look;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Client.Match.Board;

/// <summary>The count on a stack that is too tall to show every checker.</summary>
public sealed class PieceNumberView : Node
{
    private const float Diameter = 36;

    private readonly Label _number = new(0, TextStyles.Subheading);

    public PieceNumberView()
    {
        Width = Height = Diameter;
        Add(_number.OneLine().Centered());
    }

    public int Number { get; set => _number.Text = field = value; }

    /// <summary>The colour of the checkers under it.</summary>
    public int Color
    {
        get;
        set
        {
            SetVisual(ref field, value);
            _number.Style = TextStyles.Subheading with { Color = value > 0 ? SKColors.Black : SKColors.White };
        }
    }

    protected override void Draw(SKCanvas canvas) =>
        canvas.Circle(Diameter / 2, Diameter / 2, Diameter / 2, Color > 0 ? Palette.Ivory : Palette.Ebony, Palette.Trim.Stroke(2));
}
