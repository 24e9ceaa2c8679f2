/*
 * Paints a die in layers from the back, shadow, side, top and pips, each over the one before.
 */
using System.Numerics;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Graphics;
using SkiaSharp;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Match.Dice.Flat;

/// <summary>One face of a die, seen from straight above.</summary>
public sealed record DieSprite(int Value) : CachedPicture
{
    public override SKSize Size => new(76, 76);

    public override void Paint(SKCanvas canvas, SKSize extent)
    {
        var outline = Brush.Solid(Rgb(0x6B5230).Fade(0.6f)).Stroke(1);
        // From this origin the top spans 10 to 66 across and 6 to 62 down; the side ends at 67, so
        // 5 units of it show below.
        using var _ = canvas.At(38, 34);
        canvas.Box(-26, -21, 56, 56, 12, Brush.Shadow(0.55f, 3));
        canvas.Box(-28, -26, 56, 59, 12, Brush.Linear(Rgb(0xD8C49A), Rgb(0xAE9463)), outline);
        canvas.Box(-28, -28, 56, 56, 12, Brush.Linear(SKColors.White, Rgb(0xF3E6C8)).Along(0.2f, 0, 0.8f, 1), outline);
        Pips.Paint(canvas, Value, litSide: new Vector2(0, 0.9f));
    }
}
