/*
 * Builds two particle effects, golden stars and mixed confetti, by giving Particles a painter that
 * varies the shape with the particle's number.
 */
using System.Numerics;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Graphics;
using SkiaSharp;

namespace Backgammon.Client.Look;

/// <summary>The particles with which the game celebrates.</summary>
public static class Sparks
{
    private static readonly SKColor[] Papers = [Palette.Gold, Palette.Turquoise, Palette.Ivory, Palette.Pomegranate, Palette.Brass];

    /// <summary>
    /// The number gives radii of 4, 6 and 8 in turn.
    /// </summary>
    public static Particles Golden(float speed) =>
        new((canvas, number) => canvas.Star(0, 0, 4 + number % 3 * 2, Palette.Gold)) { Speed = speed, Seconds = 0.7f };

    public static Particles Confetti() => new(PaintPaper) { Speed = 820, Seconds = 2.8f, Spread = 150, Gravity = new Vector2(0, 620) };

    private static void PaintPaper(SKCanvas canvas, int number)
    {
        // Five colours against a star at every third number: the mix repeats only after 15
        // particles.
        var color = Papers[number % Papers.Length];
        if (number % 3 == 0)
            canvas.Star(0, 0, 9, color);
        else
            canvas.Box(-8, -4, 16, 8, 2, color);
    }
}
