using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Look;

/// <summary>A number on an eight-point star: a player's level or, through <see cref="ShowRank"/>, a place in a ranking.</summary>
public sealed class LevelStar : Image
{
    private readonly Label _number;

    public LevelStar(Text level = default, float size = 40) : base(Badges.Level, size) =>
        Add(_number = new Label(level, TextStyles.Subheading with { Size = size * 0.4f })
        {
            MaxLines = 1,
            MinScale = 0.4f,
            TextAlign = Align.Center,
            Margin = Insets.Symmetric(size * 0.18f, 0),
        });

    public Text Level { get => _number.Text; set => _number.Text = value; }

    /// <summary>Gold, silver and bronze for the first three places.</summary>
    public LevelStar ShowRank(int place)
    {
        (Picture, Level, _number.Color) = (Badges.Rank(place), place, place is >= 1 and <= 3 ? Palette.Ink : Palette.Ivory);
        return this;
    }
}
