using Backgammon.Client.Look;
using Backgammon.Engine.Core;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Widgets;
using Backgammon.Rules;
using SkiaSharp;

namespace Backgammon.Client.Match.Dice.Flat;

/// <summary>A flat die with two markers under it, one for each half that has been played.</summary>
public sealed class SpriteDie() : Image(new DieSprite(1))
{
    public int Value { get; private set; } = 1;

    public DieUse Use { get; set => SetVisual(ref field, value); }

    /// <summary>A value that no die has leaves the face as it is.</summary>
    public void Show(int value)
    {
        if (value is >= 1 and <= DiceUse.Faces)
            Picture = new DieSprite(Value = value);
        else
            Log.Info($"{Name} is wrong {value}");
    }

    protected override void DrawOver(SKCanvas canvas)
    {
        for (var marker = 0; marker < (int)Use; marker++)
            canvas.Circle(Size.X / 2 - 8 + 16 * marker, Size.Y + 2, 5, Palette.Pomegranate.Fade(DrawnAlpha));
    }
}
