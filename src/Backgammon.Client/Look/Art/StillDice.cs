using Backgammon.Engine.Graphics;
using SkiaSharp;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look.Art;

/// <summary>Paints a die seen from a corner, for illustrations.</summary>
internal static class StillDice
{
    private const float PipStep = 14;

    private static readonly int[][] PipCells = [[4], [2, 6], [2, 4, 6], [0, 2, 6, 8], [0, 2, 4, 6, 8], [0, 2, 3, 5, 6, 8]];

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
        var pip = number == 1 ? Brush.Linear(Rgb(0x7E1824), Palette.Pomegranate) : Brush.Linear(Rgb(0x0C0809), Rgb(0x44363A));
        foreach (var cell in PipCells[number - 1])
        {
            var (x, y) = ((cell % 3 - 1) * PipStep, (cell / 3 - 1) * PipStep);
            canvas.Circle(x, y + 0.9f, 5.4f, SKColors.White);
            canvas.Circle(x, y, number == 1 ? 7 : 5.2f, pip);
        }
    }
}
