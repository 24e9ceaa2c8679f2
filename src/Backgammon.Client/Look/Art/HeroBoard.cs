/*
 * Paints a backgammon board in perspective by laying it out flat, 920 by 672, and mapping it
 * through the matrix Table. Paint goes from back to front: shadow, slab, frame, the two fields,
 * then the checkers. The frame and fields are drawn flat with Table applied to the canvas, while
 * the slab and checkers are drawn in screen space, so their thickness points straight down.
 * Position ties the checkers to the points that PaintField draws, so the measurements in both must
 * agree.
 */
using Backgammon.Engine.Graphics;
using SkiaSharp;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look.Art;

/// <summary>Paints a board set up for play and lying on a table, about 550 by 250 around the origin.</summary>
internal static class HeroBoard
{
    private const float Width = 920;
    private const float Height = 672;
    private const int Depth = 18;
    private const float CheckerRadius = 27;

    /// <summary>
    /// Teal and Red equal the private colours in Ornaments, so the bands on this frame match the
    /// inlay used elsewhere.
    /// </summary>
    private static readonly SKColor Teal = Rgb(0x149C98);
    private static readonly SKColor Red = Rgb(0xB8303B);
    private static readonly Brush Edging = Brush.Solid(Rgb(0xD9A94E)).Stroke(3);
    /// <summary>
    /// One side's 15 checkers, by point. The other side mirrors them at 25 minus the point, so 24
    /// becomes 1.
    /// </summary>
    private static readonly (int Point, int Count)[] Opening = [(24, 2), (13, 5), (8, 3), (6, 5)];

    /// <summary>
    /// PreConcat puts the later steps first: a point is moved so the board's middle is the origin,
    /// turned by 11 degrees, then flattened to half its depth. The perspective term divides by 1 -
    /// 0.00022y, so at y = 336 things grow by about 8% and at y = -336 they shrink by about 7%.
    /// </summary>
    private static readonly SKMatrix Table = new SKMatrix(0.53f, 0, 0, 0, 0.265f, 0, 0, -0.00022f, 1)
        .PreConcat(SKMatrix.CreateRotationDegrees(-11))
        .PreConcat(SKMatrix.CreateTranslation(-Width / 2, -Height / 2));

    public static void Paint(SKCanvas canvas)
    {
        using var box = new SKPathBuilder();
        box.AddRoundRect(SKRect.Create(Width, Height), 20, 20);
        using var outline = box.Detach();
        outline.Transform(Table);
        using (canvas.At(0, Depth + 10))
        {
            canvas.Shape(outline, Brush.Shadow(0.7f, 10));
        }

        // Goes from the lowest layer up, each one unit above the last, to build a solid edge.
        // Layer 9 is the light line round the middle. Without the cast to float, the fraction
        // would be 0 for each layer but the 18th.
        for (var layer = Depth; layer > 0; layer--)
        {
            using var _ = canvas.At(0, layer);
            canvas.Shape(outline, layer == Depth / 2 ? Rgb(0xC9963C) : Rgb(0x4A2A17).Mix(Rgb(0x24120A), (float)layer / Depth));
        }

        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.Concat(Table);
            PaintFrame(canvas);
            PaintField(canvas, 32);
            PaintField(canvas, 448);
        }

        var checkers =
            from stack in Opening
            from place in Enumerable.Range(0, stack.Count)
            from isWhite in (bool[])[true, false]
            select (At: Position(isWhite ? stack.Point : 25 - stack.Point, place), IsWhite: isWhite);
        // Nearer checkers must cover those behind. The board is turned, so the order comes from
        // the mapped height on screen and not from the row on the board.
        foreach (var (at, isWhite) in checkers.OrderBy(checker => Table.MapPoint(checker.At).Y))
        {
            PaintChecker(canvas, at, isWhite);
        }
    }

    /// <summary>
    /// Points 1 to 12 run right to left along the near edge and 13 to 24 left to right along the
    /// far one. Columns past the fifth skip 56 for the bar: point 6 is column 6, so x = 62 + 360 +
    /// 56 = 478, the first point of the right field. Places count inward from the edge, one
    /// checker's width apart.
    /// </summary>
    private static SKPoint Position(int point, int place)
    {
        var column = point <= 12 ? 12 - point : point - 13;
        var fromEdge = 60 + place * 2 * CheckerRadius;
        return new(62 + column * 60 + (column > 5 ? 56 : 0), point <= 12 ? Height - fromEdge : fromEdge);
    }

    private static void PaintFrame(SKCanvas canvas)
    {
        var wood = Brush.Linear(Palette.Walnut.Lighter(0.1f), Palette.Walnut, Palette.Walnut.Darker(0.2f));
        canvas.Box(0, 0, Width, Height, 20, wood, Brush.Solid(Rgb(0xFFDFA8).Fade(0.45f)).Stroke(3));
        // Each band starts 28 in from a corner and is 56 shorter than its side, which leaves both
        // corners free for rosettes. At 90 degrees a band runs downwards.
        ReadOnlySpan<(float, float, float)> bands = [(28, 16, 0), (28, Height - 16, 0), (16, 28, 90), (Width - 16, 28, 90)];
        foreach (var (x, y, degrees) in bands)
        {
            using var _ = canvas.At(x, y, degrees: degrees);
            Ornaments.PaintBand(canvas, (degrees == 0 ? Width : Height) - 56, Teal, Red);
        }

        canvas.Shape("M420 26V646", Brush.Solid(Rgb(0x150A04)).Stroke(3));
        foreach (var isNear in (ReadOnlySpan<bool>)[false, true])
        {
            canvas.Box(405, isNear ? 540 : 76, 30, 56, 5, Palette.Trim);
            canvas.Box(416, isNear ? 537 : 73, 8, 62, 4, Palette.BrassLight, Brush.Solid(Palette.BrassDark).Stroke(2));
            canvas.Box(828, isNear ? 376 : 32, 60, 264, 6, Brush.Linear(Rgb(0x082E36), Rgb(0x11525A)), Edging);
            Ornaments.PaintRosette(canvas, 17, isNear ? Height - 17 : 17, 14, Teal);
            Ornaments.PaintRosette(canvas, Width - 17, isNear ? Height - 17 : 17, 14, Teal);
        }

        Ornaments.PaintRosette(canvas, 858, Height / 2, 24, Teal);
    }

    private static void PaintField(SKCanvas canvas, float left)
    {
        var parchment = Brush.Radial(Palette.Parchment.Lighter(0.25f), Palette.Parchment, Palette.Parchment.Mix(Palette.Walnut, 0.2f));
        var engraving = Rgb(0x8A6229).Fade(0.35f);
        using var _ = canvas.At(left + 180, Height / 2);
        canvas.Box(-180, -304, 360, 608, 4, parchment.Around(0.5f, 0.5f, 0.8f));
        canvas.Star(0, 0, 52, Brush.Solid(engraving).Stroke(3));
        canvas.Star(0, 0, 32, engraving);
        for (var point = 0; point < 12; point++)
        {
            var color = point % 2 == 0 ? Red : Teal;
            // The turn comes before the shift, so the same offsets place the first six points
            // along the near edge, from right to left. That also gives facing points opposite
            // colours.
            using var side = canvas.At(0, 0, degrees: point < 6 ? 180 : 0);
            canvas.Translate(-150 + point % 6 * 60, -304);
            canvas.Shape("M-28 0L0 244L28 0Z", Brush.Linear(color.Darker(0.22f), color, color.Lighter(0.1f)));
            canvas.Shape("M-20 2L0 186L20 2", Brush.Solid(Palette.BrassLight.Fade(0.45f)).Stroke(1.6f));
            canvas.Shape("M0 240l5 9l-5 9l-5 -9Z", Rgb(0xB9862F));
        }

        canvas.Box(-180, -304, 360, 40, 0, Brush.Linear(Palette.Ink.Fade(0.6f), Palette.Ink.Fade(0)));
        canvas.Box(-180, -304, 360, 608, 4, Edging);
    }

    private static void PaintChecker(SKCanvas canvas, SKPoint onBoard, bool isWhite)
    {
        var (light, body, dark) = isWhite ? (Rgb(0xFFFDF5), Rgb(0xEBDAB4), Rgb(0xB59B68)) : (Rgb(0x6A5D61), Rgb(0x2E2427), Rgb(0x0A0708));
        var at = Table.MapPoint(onBoard);
        // Maps the checker's centre and a point on its rim to find its size at that depth, roughly
        // 0.52 of the flat size near the middle of the board.
        var radius = SKPoint.Distance(at, Table.MapPoint(onBoard.X + CheckerRadius, onBoard.Y));
        using var _ = canvas.At(at.X, at.Y - 5, radius / CheckerRadius);
        canvas.Oval(3, 14, 29, 15, Brush.Shadow(0.4f, 3));
        canvas.Shape("M-27 0v10a27 13.5 0 0 0 54 0v-10Z", Brush.Linear(dark.Mix(body, 0.4f), body, dark).Along(0, 0, 1, 0));
        canvas.Oval(0, 0, 27, 13.5f, Brush.Linear(light, body), Brush.Linear(light, light.Fade(0.5f)).Stroke(1.2f));
        canvas.Oval(0, 0, 19, 9.5f, Brush.Linear(dark.Mix(body, 0.35f), body.Mix(light, 0.6f)));
        canvas.Oval(0, 0, 9, 4.5f, Brush.Linear(light, body));
    }
}
