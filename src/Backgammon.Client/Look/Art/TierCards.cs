using Backgammon.Engine.Graphics;
using SkiaSharp;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look.Art;

/// <summary>The arched cards of the stake tiers, for any size: a coloured head down to <see cref="HeadHeight"/> over a dark body.</summary>
public static class TierCards
{
    public const float HeadHeight = 232;
    private const float Lip = 8;

    public static readonly IReadOnlyList<CachedPicture> All =
    [
        Card(Rgb(0x0A6D73), Rgb(0x084E57), Rgb(0x4FF0DC)),
        Card(Rgb(0x2A4AA3), Rgb(0x1B3078), Rgb(0x7FB2FF)),
        Card(Rgb(0xAE2A37), Rgb(0x6B1523), Rgb(0xFF8A66)),
    ];

    /// <summary>Teal, lapis and pomegranate in turn.</summary>
    public static IPicture Of(int index) => All[Math.Abs(index % All.Count)];

    private static ElasticPicture Card(SKColor top, SKColor bottom, SKColor light) => new(320, 464, (canvas, size) =>
    {
        using var arch = Ornaments.Arch(SKRect.Create(size.Width, size.Height - Lip), 104, 24);
        using (canvas.At(0, Lip + 8))
        {
            canvas.Shape(arch, Brush.Shadow(0.55f, 12));
            canvas.Translate(0, -8);
            canvas.Shape(arch, Rgb(0x6B430F));
        }

        using (canvas.Inside(arch))
        {
            canvas.Box(0, 0, size.Width, HeadHeight + 1, 0, Brush.Linear(top, top, bottom));
            Backdrops.Lattice(canvas, SKRect.Create(size), SKColors.White.Fade(0.07f), 64);
            canvas.Circle(size.Width / 2, 132, 130, Brush.Glow(light.Fade(0.45f)));
            canvas.Box(0, HeadHeight, size.Width, size.Height - HeadHeight, 0, Brush.Linear(Palette.Deep, Rgb(0x0A1F35)));
        }

        canvas.Shape(arch, Palette.Trim.Stroke(3));
    })
    { Bleed = 36 };
}
