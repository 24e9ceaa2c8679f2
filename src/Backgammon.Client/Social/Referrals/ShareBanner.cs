/*
 * Draws a fixed composition of backdrop, logo art and treasure, which the share menu shows as a
 * preview and also sends as a file. Save renders that same picture off screen, so both look alike.
 */
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Storage;
using SkiaSharp;

namespace Backgammon.Client.Social.Referrals;

/// <summary>The picture that goes out with a share.</summary>
public static class ShareBanner
{
    public const string FileName = "Banner2.png";

    public static readonly CachedPicture Picture = new DrawnPicture(1080, 540, canvas =>
    {
        Backdrops.Ground.Draw(canvas, SKRect.Create(1080, 540));
        // The box is centred: 244 + 592 leaves 244 of 1080 on the right, and 18 + 504 leaves 18 of
        // 540 below.
        Branding.Hero.DrawFitted(canvas, SKRect.Create(244, 18, 592, 504));
        Treasure.Heap(3).DrawFitted(canvas, SKRect.Create(30, 300, 250, 190));
        Treasure.Trophy.DrawFitted(canvas, SKRect.Create(850, 300, 180, 180));
    });

    /// <summary>Writes the picture anew, and returns where it lies.</summary>
    public static string Save(IDataFolder folder)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Picture.Size.Width, (int)Picture.Size.Height));
        Picture.Draw(surface.Canvas, SKRect.Create(Picture.Size));
        using var image = surface.Snapshot();
        using var png = image.Encode();
        // The span points into memory that png owns, so it has to be written before png is
        // disposed.
        folder.Write(FileName, png.AsSpan());
        return folder.PathOf(FileName);
    }
}
