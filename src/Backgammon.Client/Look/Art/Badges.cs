using Backgammon.Engine.Graphics;
using SkiaSharp;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look.Art;

/// <summary>Eight-point stars that carry a number.</summary>
public static class Badges
{
    /// <summary>Lapis in a brass rim, for an ivory number.</summary>
    public static readonly CachedPicture Level = Enamelled(Palette.Lapis, Rgb(0x213E8F), Palette.Trim);

    /// <summary>The level star with a brass stud in place of the number.</summary>
    public static readonly CachedPicture LevelIcon = new DrawnPicture(48, 48, canvas =>
    {
        canvas.Place(Level, 24, 24);
        canvas.Circle(24, 23.5f, 5.5f, Palette.Gold);
    });

    /// <summary>Bright metal, for a number in ink.</summary>
    public static readonly CachedPicture Gold = Medal(Palette.BrassLight, Rgb(0xF2BC4A), Rgb(0xB87A1E)),
        Silver = Medal(SKColors.White, Rgb(0xC9D6E0), Rgb(0x7F93A5)),
        Bronze = Medal(Rgb(0xFFD2AC), Rgb(0xDB9257), Rgb(0x96522A));

    /// <summary>Dark, for an ivory number.</summary>
    public static readonly CachedPicture Plain = Enamelled(Palette.Panel, Palette.Night, Palette.Line);

    /// <summary>The star of a place, counted from 1.</summary>
    public static IPicture Rank(int place) => place switch { 1 => Gold, 2 => Silver, 3 => Bronze, _ => Plain };

    private static DrawnPicture Enamelled(SKColor top, SKColor bottom, Brush rim) => new(48, 48, canvas =>
    {
        canvas.Star(24, 25, 23, Palette.Night);
        canvas.Star(24, 23.5f, 21.5f, Brush.Linear(top, bottom), rim.Stroke(2.2f));
    });

    private static DrawnPicture Medal(SKColor light, SKColor body, SKColor dark) => new(48, 48, canvas =>
    {
        canvas.Star(24, 25.5f, 22, dark.Darker(0.45f));
        canvas.Star(24, 23.5f, 22, Brush.Linear(light, body, dark), Brush.Linear(light, body).Stroke(1));
        canvas.Circle(24, 23.5f, 14, Brush.Linear(body, light.Mix(body, 0.4f)), Brush.Linear(dark, light).Stroke(1.2f));
    });
}
