/*
 * Plays the effects of a double: Play fades in a halo and bursts sparks, with stars added for a
 * six. The particles are children of this group, but the halo is drawn only when the owner calls
 * DrawHalo, in the owner's coordinates, so that it can lie beneath the dice. Stop puts out the
 * halo alone.
 */
using System.Numerics;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.World;
using SkiaSharp;

namespace Backgammon.Client.Match.Dice.Solid;

/// <summary>The halo and sparks around a die of a double, and the shower of stars for a double six.</summary>
public sealed class DoubleEffects : Group
{
    private const float HaloSeconds = 0.3f;

    private static readonly CachedPicture Halo = new DrawnPicture(140, 140, canvas =>
        canvas.Circle(70, 70, 70, Brush.Glow(Colors.Rgb(0xFFC226)).Stops(0.4f, 1)));

    private readonly Particles _sparks = new((canvas, _) => Ornaments.Spark.DrawAt(canvas, Vector2.Zero)) { Seconds = 0.7f, Speed = 240 };
    private readonly Particles _stars = new(DrawStar) { Seconds = 1.2f, Speed = 520, Spread = 130, Gravity = new(0, 520) };
    private float _haloAlpha;

    public DoubleEffects() => AddRange([_sparks, _stars]);

    public void Play(bool isSix)
    {
        // Nothing lowers the alpha after the fade, so the halo stays until Stop.
        this.Animate(HaloSeconds, progress => SetVisual(ref _haloAlpha, progress));
        _sparks.Burst(12);
        if (isSix)
            _stars.Burst(16);
    }

    public void Stop()
    {
        // Ends the fade first, or its next progress would light the halo again.
        this.KillTweens();
        SetVisual(ref _haloAlpha, 0);
    }

    public void DrawHalo(SKCanvas canvas, SKPoint center) => Halo.DrawAt(canvas, new Vector2(center.X, center.Y), _haloAlpha);

    /// <summary>
    /// The number varies the stars: sizes 7, 9 and 11 in turn, in alternating colours.
    /// </summary>
    private static void DrawStar(SKCanvas canvas, int number) =>
        canvas.Star(0, 0, 7 + number % 3 * 2, number % 2 == 0 ? Palette.Brass : Palette.Turquoise, Brush.Solid(Palette.Ivory).Stroke(1));
}
