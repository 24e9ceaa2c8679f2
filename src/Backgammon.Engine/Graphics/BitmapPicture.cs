/*
 * Turns untrusted bytes into an image in steps of rising cost: length and signature, then header,
 * then pixels. The private constructor makes Decode the way in, so an instance holds a fully
 * decoded image.
 */
using SkiaSharp;

namespace Backgammon.Engine.Graphics;

/// <summary>A PNG or JPEG picture that came from outside.</summary>
public sealed record BitmapPicture : CachedPicture
{
    public const int MaxBytes = 8 * 1024 * 1024;
    public const int MaxSide = 4096;

    private readonly SKImage _image;

    private BitmapPicture(SKImage image) => _image = image;

    public override SKSize Size => new(_image.Width, _image.Height);

    /// <summary>Null unless the bytes are a whole PNG or JPEG within the limits.</summary>
    public static BitmapPicture? Decode(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length > MaxBytes || bytes is not ([0x89, 0x50, 0x4E, 0x47, ..] or [0xFF, 0xD8, 0xFF, ..]))
        {
            return null;
        }

        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        // The codec has parsed only the header here, so an oversized picture is refused before its
        // pixels are allocated. An unreadable header gives a null codec, which fails the pattern
        // too.
        if (codec is not { Info: { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide } info })
        {
            return null;
        }

        using var bitmap = new SKBitmap(info.Width, info.Height);
        // A truncated file yields IncompleteInput rather than Success and is refused.
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        // Immutable pixels can be shared with the image instead of copied.
        bitmap.SetImmutable();
        return new BitmapPicture(SKImage.FromBitmap(bitmap));
    }

    public override void Paint(SKCanvas canvas, SKSize extent) =>
        canvas.DrawImage(_image, SKRect.Create(extent), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
}
