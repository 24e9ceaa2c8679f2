using Backgammon.Engine.Graphics;
using SkiaSharp;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look.Art;

/// <summary>The arched cards of the stake tiers, for any size: a coloured head down to <see cref="HeadHeight"/> over a dark body.</summary>
public static class TierCards
{
    public const float HeadHeight = 232;
    private const float Lip = 8;
    private const float Rise = 104;

    public static readonly IReadOnlyList<CachedPicture> All =
    [
        new Card(Rgb(0x0A6D73), Rgb(0x084E57), Rgb(0x4FF0DC)) { Bleed = 36 },
        new Card(Rgb(0x2A4AA3), Rgb(0x1B3078), Rgb(0x7FB2FF)) { Bleed = 36 },
        new Card(Rgb(0xAE2A37), Rgb(0x6B1523), Rgb(0xFF8A66)) { Bleed = 36 },
    ];

    public static readonly CachedPicture Locked = new Card(Rgb(0x465866), Rgb(0x25323E), Rgb(0x9AAAB6)) { Bleed = 36 };

    /// <summary>Teal, lapis and pomegranate in turn.</summary>
    public static IPicture Of(int index) => All[Math.Abs(index % All.Count)];

    /// <summary>The same card with its arch in proportion to its width, and its head a share of its height.</summary>
    public static IPicture Proportional(int index, float headShare) => (Card)Of(index) with { HeadShare = headShare };

    private sealed record Card(SKColor Top, SKColor Bottom, SKColor Light) : CachedPicture
    {
        public override SKSize Size => new(320, 464);

        public float? HeadShare { get; init; }

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var (head, scale) = HeadShare is { } share ? (size.Height * share, size.Width / Size.Width) : (HeadHeight, 1);
            using var arch = Ornaments.Arch(SKRect.Create(size.Width, size.Height - Lip), Rise * scale, 24);
            using (canvas.At(0, Lip + 8))
            {
                canvas.Shape(arch, Brush.Shadow(0.55f, 12));
                canvas.Translate(0, -8);
                canvas.Shape(arch, Rgb(0x6B430F));
            }

            using (canvas.Inside(arch))
            {
                canvas.Box(0, 0, size.Width, head + 1, 0, Brush.Linear(Top, Top, Bottom));
                Backdrops.Lattice(canvas, SKRect.Create(size), SKColors.White.Fade(0.07f), 64);
                canvas.Circle(size.Width / 2, head * 0.57f, head * 0.56f, Brush.Glow(Light.Fade(0.45f)));
                canvas.Box(0, head, size.Width, size.Height - head, 0, Brush.Linear(Palette.Deep, Rgb(0x0A1F35)));
            }

            canvas.Shape(arch, Palette.Trim.Stroke(3));
        }
    }
}
