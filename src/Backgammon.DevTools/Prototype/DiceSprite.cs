using Backgammon.Client.Look;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Widgets;
using SkiaSharp;

namespace Backgammon.DevTools.Prototype;

/// <summary>The prototype's two dice, as one tappable picture. With no values it shows two blank faces.</summary>
public sealed class DiceSprite : Pressable
{
    private const float Face = 52;
    private const float Gap = 12;
    private const float Pip = 5;

    // Where the pips of each face lie, in thirds of the face.
    private static readonly (int X, int Y)[][] Pips =
    [
        [],
        [(1, 1)],
        [(0, 0), (2, 2)],
        [(0, 0), (1, 1), (2, 2)],
        [(0, 0), (2, 0), (0, 2), (2, 2)],
        [(0, 0), (2, 0), (1, 1), (0, 2), (2, 2)],
        [(0, 0), (2, 0), (0, 1), (2, 1), (0, 2), (2, 2)],
    ];

    public DiceSprite()
    {
        (Width, Height, NoCooldown) = (2 * Face + Gap, Face, true);
        Name = "Dice";
    }

    public (int First, int Second) Faces { get; set => SetVisual(ref field, value); }

    protected override void Draw(SKCanvas canvas)
    {
        DrawFace(canvas, 0, Faces.First);
        DrawFace(canvas, Face + Gap, Faces.Second);
    }

    private static void DrawFace(SKCanvas canvas, float left, int value)
    {
        const float top = 0;
        canvas.Box(new SKRect(left, top, left + Face, top + Face), 10, Palette.Ivory);
        foreach (var (x, y) in Pips[value])
            canvas.Circle(left + Face * (x + 1) / 4, top + Face * (y + 1) / 4, Pip, Palette.Ink);
    }
}
