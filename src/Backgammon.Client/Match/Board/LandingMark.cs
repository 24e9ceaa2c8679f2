using Backgammon.Client.Look;
using Backgammon.Client.Look.Art.Boards;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Match.Board;

/// <summary>Shows where a checker would land, and for how many pips.</summary>
public sealed class LandingMark : Image
{
    private readonly Label _number = new(0, TextStyles.Subheading with { Size = 24, Weight = 900, Color = BoardMarks.LandingInk });

    public LandingMark() : base(BoardMarks.Landing) => Add(_number.OneLine().Centered());

    public int Pips { get; set => _number.Text = field = value; }
}
