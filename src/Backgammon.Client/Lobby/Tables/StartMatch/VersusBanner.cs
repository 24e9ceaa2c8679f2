using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Client.Lobby.Tables.StartMatch;

/// <summary>The inlaid band on which the two players face each other. It is night blue until its halves take their colours.</summary>
public sealed class VersusBanner : Node
{
    private const float Slant = 56;

    private static readonly ElasticPicture Calm = Painted(Palette.Panel, Palette.Deep);
    private static readonly ElasticPicture Heated = Painted(Palette.Pomegranate, Palette.Lapis);

    /// <summary>From 0, calm, to 1, red against blue.</summary>
    public float Heat { get; set => SetVisual(ref field, value); }

    protected override void Draw(SKCanvas canvas)
    {
        // The local player's half is the red one, on whichever side the language puts him.
        using var restore = new SKAutoCanvasRestore(canvas);
        if (IsRightToLeft)
            canvas.Scale(-1, 1, LocalBounds.MidX, 0);
        if (Heat < 1)
            Calm.Draw(canvas, LocalBounds);
        Heated.Draw(canvas, LocalBounds, Heat);
    }

    private static ElasticPicture Painted(SKColor first, SKColor second) => new(1280, 340, (canvas, size) =>
    {
        var (width, height, middle) = (size.Width, size.Height, size.Width / 2);
        canvas.Box(0, 8, width, height, 0, Brush.Shadow(0.7f, 14));
        canvas.Box(0, 0, width, height, 0, Brush.Linear(second.Lighter(0.1f), second.Darker(0.55f)).Along(0.5f, 0, 1, 0));
        canvas.Shape(
            FormattableString.Invariant($"M0 0H{middle + Slant}L{middle - Slant} {height}H0Z"),
            Brush.Linear(first.Darker(0.55f), first.Lighter(0.1f)).Along(0, 0, 1, 0));
        using (canvas.Inside(SKRect.Create(size), 0))
        {
            Backdrops.Lattice(canvas, SKRect.Create(size), SKColors.White.Fade(0.08f));
            var seam = FormattableString.Invariant($"M{middle + Slant} 0L{middle - Slant} {height}");
            canvas.Shape(seam, Brush.Solid(Palette.Gold).Stroke(14).Blur(12), Brush.Solid(Palette.BrassLight).Stroke(4));
        }

        foreach (var top in (float[])[0, height - Ornaments.BandHeight])
        {
            canvas.Box(0, top - 3, width, Ornaments.BandHeight + 6, 0, Palette.Trim);
            using (canvas.At(0, top))
                Ornaments.Band.Paint(canvas, new SKSize(width, Ornaments.BandHeight));
        }
    })
    { Bleed = 40 };
}
