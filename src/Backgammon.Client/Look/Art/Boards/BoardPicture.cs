/*
 * Paints the empty board for one skin and one shape, in layers from the wood up. Paint moves the
 * origin to the middle of the bar, so that the helpers can use BoardShape's coordinates as they
 * stand. The fields and trays come after the wood, bar and inlay because they cover parts of them.
 * Both shapes share this path and differ only in the frame, the trays and the ornament that fills
 * the space the trays leave.
 */
using Backgammon.Engine.Graphics;
using SkiaSharp;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look.Art.Boards;

/// <summary>An open board: the inlaid frame, the two fields, the hinged bar and the trays.</summary>
internal sealed record BoardPicture : CachedPicture
{
    private const float Radius = 20;
    private const int GrainLines = 150;

    private readonly BoardSkin _skin;
    private readonly BoardShape _shape;

    /// <summary>
    /// The bleed gives room for the shadow, which is drawn 10 units lower than the frame and
    /// blurred beyond it.
    /// </summary>
    public BoardPicture(BoardSkin skin, BoardShape shape) => (_skin, _shape, Bleed) = (skin, shape, 40);

    public override SKSize Size => _shape.Frame.Size;

    public override void Paint(SKCanvas canvas, SKSize extent)
    {
        // For the landscape frame, which starts at (-420, -336), this puts the origin at (420,
        // 336).
        using var _ = canvas.At(-_shape.Frame.Left, -_shape.Frame.Top);
        PaintWood(canvas);
        PaintBar(canvas);
        PaintInlay(canvas);
        FieldPainter.Paint(canvas, _skin, -BoardShape.FieldCenter);
        FieldPainter.Paint(canvas, _skin, BoardShape.FieldCenter);
        PaintTray(canvas, _shape.LocalTray);
        PaintTray(canvas, _shape.OpponentTray);
        // Portrait trays lie above and below the right field, at x 208, so plaques fill the same
        // strips over the left field, at x -208. Landscape trays stand in one column with a gap
        // from y -40 to 40, which takes a single rosette.
        if (_shape.IsPortrait)
        {
            PaintPlaque(canvas, -_shape.LocalTray.MidX, _shape.LocalTray.MidY);
            PaintPlaque(canvas, -_shape.OpponentTray.MidX, _shape.OpponentTray.MidY);
        }
        else
        {
            Ornaments.PaintRosette(canvas, _shape.LocalTray.MidX, 0, 22, _skin.OddPoints);
        }
    }

    private void PaintWood(SKCanvas canvas)
    {
        var (frame, wood) = (_shape.Frame, _skin.Wood);
        canvas.Box(frame.Left, frame.Top + 10, frame.Width, frame.Height, Radius, Brush.Shadow(0.6f, 12));
        // The darker copy shows 6 units below the face and reads as the thickness of the board.
        canvas.Box(frame.Left, frame.Top + 6, frame.Width, frame.Height, Radius, wood.Darker(0.58f));
        canvas.Box(frame, Radius, Brush.Linear(wood.Lighter(0.1f), wood, wood.Darker(0.25f)).Along(0, 0, 0.4f, 1));
        // The clip keeps the grain inside the rounded corners, as lines may start or bend right at
        // the edge.
        using (canvas.Inside(frame, Radius))
        {
            for (var line = 0; line < GrainLines; line++)
            {
                // Noise gives 0 up to but not including 1, so x stays within the frame, and the
                // two bends move up to 7 units to either side of it. Each channel number gives a
                // line another independent-looking value.
                var x = frame.Left + frame.Width * Noise(line, 0);
                var (upper, lower) = (x + 14 * Noise(line, 1) - 7, x + 14 * Noise(line, 2) - 7);
                using var grain = Shapes.Path($"M{x} {frame.Top}C{upper} -116 {lower} 104 {x} {frame.Bottom}");
                var tone = line % 3 == 0 ? Rgb(0xFFD9A0) : SKColors.Black;
                canvas.Shape(grain, Brush.Solid(tone.Fade(0.1f)).Stroke(0.6f + 1.2f * Noise(line, 3)));
            }
        }

        var gleam = Rgb(0xFFDFA8);
        canvas.Box(SKRect.Inflate(frame, -1, -1), Radius - 1, Brush.Linear(gleam.Fade(0.6f), gleam.Fade(0.12f)).Stroke(2));
    }

    private void PaintInlay(SKCanvas canvas)
    {
        // The bands run 16 units inside the frame. Each starts 12 units after a corner and is 24
        // shorter than its side, which leaves both corners free for the rosettes.
        var track = SKRect.Inflate(_shape.Frame, -16, -16);
        Band(track.Left + 12, track.Top, track.Width, 0);
        Band(track.Left + 12, track.Bottom, track.Width, 0);
        Band(track.Left, track.Top + 12, track.Height, 90);
        Band(track.Right, track.Top + 12, track.Height, 90);
        foreach (var x in (float[])[track.Left + 1, track.Right - 1])
        {
            Ornaments.PaintRosette(canvas, x, track.Top + 1, 13, _skin.OddPoints);
            Ornaments.PaintRosette(canvas, x, track.Bottom - 1, 13, _skin.OddPoints);
        }

        // PaintBand draws along the x axis, so a turn of 90 degrees makes it run down a side.
        void Band(float x, float y, float side, float degrees)
        {
            using var _ = canvas.At(x, y, degrees: degrees);
            Ornaments.PaintBand(canvas, side - 24, _skin.OddPoints, _skin.EvenPoints);
        }
    }

    private void PaintBar(SKCanvas canvas)
    {
        var (black, white, pin) = (SKColors.Black, SKColors.White, Rgb(0x6B430F));
        var relief = Brush.Linear(black.Fade(0.3f), white.Fade(0.07f), white.Fade(0.03f), black.Fade(0.35f));
        // The fields begin 28 units from the middle and their brass edges take 2 of those, so a
        // bar of 26 to each side just meets the brass.
        canvas.Box(-26, -306, 52, 612, 0, relief.Along(0, 0, 1, 0).Stops(0, 0.25f, 0.75f, 1));
        canvas.Box(-1, _shape.Frame.Top + 24, 2, _shape.Frame.Height - 48, 0, Rgb(0x150A04).Fade(0.7f));
        foreach (var y in (float[])[-232, 232])
        {
            using var _ = canvas.At(0, y);
            canvas.Box(-15, -26, 30, 56, 5, black.Fade(0.35f));
            canvas.Box(-15, -28, 30, 56, 5, Brush.Linear(Rgb(0xF5D384), Rgb(0xBD8730)).Along(0, 0, 1, 1));
            canvas.Box(-4, -31, 8, 62, 4, Brush.Linear(Rgb(0x8B5A17), Rgb(0xFFEFB8), Rgb(0x8B5A17)).Along(0, 0, 1, 0));
            canvas.Shape("M-4 -10h8M-4 10h8", Brush.Solid(pin).Stroke(1));
            // Even screws go left and odd ones right, the first two at the top: 0 is at (-10, -17)
            // and 3 at (10, 17).
            for (var screw = 0; screw < 4; screw++)
                canvas.Circle(screw % 2 == 0 ? -10 : 10, screw < 2 ? -17 : 17, 1.8f, pin);
        }
    }

    private void PaintTray(SKCanvas canvas, SKRect tray)
    {
        using (canvas.Inside(tray, 6))
        {
            canvas.Box(tray, 0, Brush.Linear(_skin.Felt.Darker(0.25f), _skin.Felt));
            // The outline lies just outside the tray, so the clip leaves only its inner, blurred
            // part as shade along the walls.
            canvas.Box(SKRect.Inflate(tray, 3, 2), 0, Brush.Solid(SKColors.Black.Fade(0.65f)).Stroke(12).Blur(5));
            using var _ = canvas.At(tray.MidX, tray.MidY, degrees: _shape.IsPortrait ? 90 : 0);
            // Fourteen grooves from -112.45 to 112.45 part the tray into 15 places, each higher
            // than the 16 units of a checker on its edge. The quarter turn in portrait keeps them
            // across the tray's length.
            for (var groove = 0; groove < 14; groove++)
                canvas.Box(-24, (groove - 6.5f) * 17.3f, 48, 1, 0, SKColors.Black.Fade(0.2f));
        }

        canvas.Box(SKRect.Inflate(tray, 1, 1), 7, FieldPainter.BrassEdge);
    }

    private void PaintPlaque(SKCanvas canvas, float x, float y)
    {
        using var _ = canvas.At(x, y);
        canvas.Shape("M-124 0H-32M32 0H124", FieldPainter.BrassEdge);
        Ornaments.PaintRosette(canvas, 0, 0, 24, _skin.OddPoints);
        Ornaments.PaintRosette(canvas, -138, 0, 11, _skin.EvenPoints);
        Ornaments.PaintRosette(canvas, 138, 0, 11, _skin.EvenPoints);
    }

    // The same grain at every size and on every run.
    private static float Noise(int line, int channel) =>
        (float)(Math.Abs(Math.Sin(line * 12.9898 + channel * 78.233 + 1) * 43758.5453) % 1);
}
