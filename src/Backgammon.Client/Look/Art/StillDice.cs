using Backgammon.Engine.Graphics;
using SkiaSharp;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look.Art;

/// <summary>Paints a die seen from a corner, for illustrations.</summary>
internal static class StillDice
{
    /// <summary>A die 100 high at scale 1, with the numbers on its top, left and right faces.</summary>
    public static void Cube(SKCanvas canvas, float x, float y, float scale, float degrees, (int Top, int Left, int Right) faces)
    {
        using var _ = canvas.At(x, y, scale, degrees);
        var body = Brush.Linear(Rgb(0xF6EACD), Rgb(0xBBA273));
        canvas.Circle(3, 9, 49, Brush.Shadow(0.4f, 6));
        canvas.Shape("M0 -50L43 -25V25L0 50L-43 25V-25Z", body, body.Stroke(9));
        Face(canvas, faces.Top, new(0.8f, -0.8f, 0, 0.462f, 0.462f, -26.5f, 0, 0, 1), Brush.Linear(SKColors.White, Rgb(0xFFF8E8)));
        Face(canvas, faces.Left, new(0.8f, 0, -23, 0.462f, 0.92f, 13.2f, 0, 0, 1), Brush.Linear(Rgb(0xFBF0D6), Rgb(0xEAD9B2)));
        Face(canvas, faces.Right, new(0.8f, 0, 23, -0.462f, 0.92f, 13.2f, 0, 0, 1), Brush.Linear(Rgb(0xE2CFA6), Rgb(0xCDB688)));
    }

    /// <summary>Two dice in mid-throw around the origin, about 130 across.</summary>
    public static void Pair(SKCanvas canvas)
    {
        Cube(canvas, 30, -22, 0.56f, 14, (5, 6, 3));
        Cube(canvas, -26, 16, 0.68f, -12, (6, 2, 4));
    }

    private static void Face(SKCanvas canvas, int number, SKMatrix plane, Brush ivory)
    {
        using var _ = new SKAutoCanvasRestore(canvas);
        canvas.Concat(plane);
        canvas.Box(-27, -27, 54, 54, 11, ivory);
        Pips.Paint(canvas, number, litSide: new(0, 0.9f));
    }
}
