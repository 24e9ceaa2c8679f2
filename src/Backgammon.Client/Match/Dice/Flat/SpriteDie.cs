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
    private const float MarkerGap = 16, MarkerDrop = 2, MarkerRadius = 5;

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

    // The markers hang below the face, outside the picture.
    protected override SKRect DrawBounds => SKRect.Union(base.DrawBounds, SKRect.Inflate(
        new SKRect(Size.X / 2 - MarkerGap / 2, Size.Y + MarkerDrop, Size.X / 2 + MarkerGap / 2, Size.Y + MarkerDrop), MarkerRadius + 1, MarkerRadius + 1));

    protected override void DrawOver(SKCanvas canvas)
    {
        for (var marker = 0; marker < (int)Use; marker++)
            canvas.Circle(Size.X / 2 - MarkerGap / 2 + MarkerGap * marker, Size.Y + MarkerDrop, MarkerRadius, Palette.Pomegranate.Fade(DrawnAlpha));
    }
}
