using SkiaSharp;

namespace Backgammon.Testing;

public partial class TestHost
{
    /// <summary>What the window would show now.</summary>
    public SKBitmap Capture()
    {
        var size = App.Viewport.PixelSize;
        var bitmap = new SKBitmap(size.Width, size.Height);
        using var canvas = new SKCanvas(bitmap);

        // A picture whose size has just changed is sharp from its second draw.
        App.Draw(canvas);
        App.Draw(canvas);
        return bitmap;
    }

    /// <summary>
    /// Saves the screen as LANGUAGE/NAME.png in the <see cref="ScreenSize.Screens"/> of the <see cref="StartSize"/>, and fails on a
    /// fault of the <see cref="LayoutAudit"/>.
    /// </summary>
    public void Screenshot(string name)
    {
        var folder = Directory.CreateDirectory(Path.Combine(ScreenSize.Screens(StartSize), Locale.Culture.TwoLetterISOLanguageName));
        using var bitmap = Capture();
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        File.WriteAllBytes(Path.Combine(folder.FullName, name + ".png"), png.AsSpan());
        if (LayoutAudit.Faults(App).ToList() is [_, ..] faults)
            throw Failure($"In {name} ({Locale}): {string.Join("; ", faults)}.");
    }
}
