/*
 * Paints one picture in layers, back to front: background, lattice, rays, emblem, edge bands and
 * then the text. Positions are in units of the 720x405 Size, and the caller scales the canvas for
 * more pixels.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Typography;
using SkiaSharp;

namespace Backgammon.Posters;

/// <summary>An announcement's picture: an emblem in golden rays beside a heading and a few lines.</summary>
internal sealed record Poster(string Key, Tone Tone, CachedPicture Emblem, float EmblemScale)
{
    public static readonly SKSize Size = new(720, 405);

    private const float TextWidth = 350;

    public void Paint(SKCanvas canvas, string heading, string lines, bool rightToLeft)
    {
        var area = SKRect.Create(Size);
        // The two layouts mirror each other: the emblem's centre is at 545 or 720 - 545 = 175, and
        // the text spans 35 to 385 or 335 to 685.
        var (emblemX, textLeft) = rightToLeft ? (175f, 335f) : (545f, 35f);
        canvas.Box(area, 0, Brush.Radial(Tone.Top, Tone.Bottom, Tone.Lip).Around(emblemX / Size.Width, 0.5f, 0.9f));
        Backdrops.Lattice(canvas, area, SKColors.White.Fade(0.07f), 64);
        // Half the side of the square the rays fill, 5% larger than their own width.
        var reach = Backdrops.Rays.Size.Width * 1.05f / 2;
        Backdrops.Rays.Draw(canvas, new SKRect(emblemX - reach, area.MidY - reach, emblemX + reach, area.MidY + reach));
        canvas.Place(Emblem, emblemX, area.MidY, EmblemScale);
        foreach (var y in new[] { 22, Size.Height - 22 })
        {
            using var _ = canvas.At(0, y);
            Ornaments.PaintBand(canvas, Size.Width, Palette.Turquoise, Palette.Pomegranate);
        }

        // The heading's box ends at 190 and the lines' box starts at 222, with the rosette centred
        // between them at 204, so these heights move together.
        Write(heading, TextStyles.Display with { Size = 42, Color = Palette.Gold, LineHeight = 1.3f }, top: 70, height: 120);
        canvas.Place(Ornaments.Rosette, textLeft + TextWidth / 2, 204, 0.8f);
        Write(lines, TextStyles.Heading with { Size = 21, Weight = 700, LineHeight = 1.6f }, top: 222, height: 120);

        void Write(string text, TextStyle style, float top, float height) =>
            new TextLayout(new TextRequest(text, style, rightToLeft, TextWidth))
                .Draw(canvas, SKRect.Create(textLeft, top, TextWidth, height));
    }
}
