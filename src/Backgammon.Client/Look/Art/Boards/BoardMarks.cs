using Backgammon.Engine.Graphics;
using SkiaSharp;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look.Art.Boards;

/// <summary>The signs that appear on a board during play.</summary>
public static class BoardMarks
{
    public static readonly SKColor LandingInk = Rgb(0x5E3405);

    private static readonly SKColor Glow = Rgb(0xFFC93A);

    /// <summary>Goes around a checker that may move.</summary>
    public static readonly CachedPicture Ring = new DrawnPicture(88, 88, canvas =>
    {
        canvas.Circle(44, 44, 32, Brush.Solid(Glow).Stroke(9).Blur(3.5f));
        canvas.Circle(44, 44, 29.5f, Brush.Solid(Rgb(0xB86E0A)).Stroke(5.5f), Brush.Solid(Rgb(0xFFE07A)).Stroke(3.2f));
    });

    /// <summary>Where a checker would land.</summary>
    public static readonly CachedPicture Landing = new DrawnPicture(52, 52, canvas =>
        canvas.Circle(26, 26, 23, Palette.Ivory.Fade(0.82f), Brush.Solid(Rgb(0x7A470B)).Stroke(2.5f).Dashed(5, 7.04f)));

    /// <summary>Sets a checker off from the wood of the bar.</summary>
    public static readonly CachedPicture BarSeat = new DrawnPicture(62, 62, canvas =>
        canvas.Circle(31, 32, 28, Brush.Solid(Rgb(0xE3C687).Fade(0.85f)).Stroke(2)));

    /// <summary>Lights up the edge of a tray of any size.</summary>
    public static readonly CachedPicture TrayGlow = new ElasticPicture(60, 264, (canvas, size) =>
        canvas.Box(SKRect.Create(size), 6, Brush.Solid(Glow).Stroke(12).Blur(6), Brush.Solid(Rgb(0xFFF0B0)).Stroke(3)))
    { Bleed = 24 };

    /// <summary>The way the local player's checkers travel, centred on the bar.</summary>
    public static readonly CachedPicture Direction = new DrawnPicture(720, 300, canvas =>
    {
        const string Arrow = "M690 28H150A122 122 0 0 0 150 272H640V292L700 254L640 216V236H150A86 86 0 0 1 150 64H690L672 46Z";
        var outline = Brush.Solid(Palette.Ink).Stroke(3);
        canvas.Shape(Arrow, Brush.Linear(Palette.Ivory, Glow), outline);
    });
}
