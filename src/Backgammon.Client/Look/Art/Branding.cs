using Backgammon.Engine.Graphics;
using SkiaSharp;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look.Art;

/// <summary>The game's name and face.</summary>
public static class Branding
{
    /// <summary>The name in gold over its English form.</summary>
    public static readonly CachedPicture Title = ArtFiles.Svg("title");

    /// <summary>The name in its arch over a pair of dice, for the splash and the loading screen.</summary>
    public static readonly CachedPicture Logo = new DrawnPicture(520, 440, canvas =>
    {
        PaintArch(canvas, 260, 420);
        using var _ = canvas.At(260, 330, 1.15f);
        canvas.Circle(0, 0, 90, Brush.Glow(Rgb(0x4FF0DC).Fade(0.22f)));
        StillDice.Pair(canvas);
        Ornaments.PaintSpark(canvas, -84, -16, 8);
        Ornaments.PaintSpark(canvas, 70, 30, 7);
    });

    /// <summary>The name in its arch behind a board and its dice, for the main menu.</summary>
    public static readonly CachedPicture Hero = new DrawnPicture(592, 504, canvas =>
    {
        PaintArch(canvas, 296, 440);
        using var _ = canvas.At(296, 358);
        HeroBoard.Paint(canvas);
        canvas.Oval(186, 120, 32, 8, Brush.Shadow(0.6f, 4));
        StillDice.Cube(canvas, 244, 76, 0.52f, 10, (6, 2, 4));
        StillDice.Cube(canvas, 184, 88, 0.62f, -6, (5, 6, 3));
    })
    { Bleed = 16 };

    public static readonly CachedPicture AppIcon = new DrawnPicture(256, 256, canvas =>
    {
        canvas.Box(8, 8, 240, 240, 52, Brush.Radial(Rgb(0x27C4BA), Rgb(0x0A5C68)).Around(0.5f, 0.35f, 0.8f), Palette.Trim.Stroke(8));
        canvas.Star(128, 128, 108, Brush.Linear(Rgb(0x12586A), Palette.Night), Palette.Trim.Stroke(5));
        using var _ = canvas.At(130, 128, 1.4f);
        StillDice.Pair(canvas);
    });

    /// <summary>The logo's arch with nothing in it, for putting the logo together piece by piece.</summary>
    public static readonly CachedPicture Arch = new DrawnPicture(520, 440, canvas => PaintEmptyArch(canvas, 260, 420));

    public static CachedPicture Die(int top, int left, int right) =>
        new DrawnPicture(136, 136, canvas => StillDice.Cube(canvas, 68, 64, 1, 0, (top, left, right)));

    private static void PaintArch(SKCanvas canvas, float centre, float height)
    {
        PaintEmptyArch(canvas, centre, height);
        canvas.Place(Title, centre, 164);
    }

    private static void PaintEmptyArch(SKCanvas canvas, float centre, float height)
    {
        var teal = Rgb(0x0F5566);
        using var _ = canvas.At(centre, 14);
        using var outer = Ornaments.Arch(SKRect.Create(-240, 0, 480, height), 168, 0);
        using var inner = Ornaments.Arch(SKRect.Create(-228, 16, 456, height - 16), 158, 0);
        canvas.Shape(outer, Brush.Linear(Palette.Night.Fade(0.6f), Palette.Night.Fade(0)).Stroke(10).Blur(5));
        canvas.Shape(outer, Brush.Linear(Rgb(0x0A2440), teal, teal.Fade(0)).Stops(0, 0.55f, 1));
        canvas.Shape(outer, Brush.Linear(Palette.BrassLight, Palette.Brass, Palette.Brass.Fade(0)).Stops(0, 0.5f, 0.92f).Stroke(4));
        canvas.Shape(inner, Brush.Linear(Palette.Turquoise, Palette.Turquoise.Fade(0)).Stops(0.35f, 0.9f).Stroke(1.5f));
        canvas.Place(Ornaments.Rosette, 0, 56);
    }
}
